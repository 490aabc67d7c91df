namespace Dunerova.Engine;

/// <summary>Makes its node clickable. It swells under the mouse, sinks when pressed and dims when it is off.</summary>
public class Button : Control
{
    private const float HoverGrowth = 3;
    private const float PressGrowth = -4;
    private const float Liveliness = 0.4f;

    private static readonly Color OffShade = new(0.62f, 0.58f, 0.56f);
    private static readonly Color PressedShade = Color.Grey(0.88f);

    private Action? listeners;
    private float growth;

    public bool Interactable { get; set; } = true;

    /// <summary>Ignores presses without looking any different, as while it slides in.</summary>
    public bool Locked { get; set; }

    /// <summary>Acts as the pointer goes down, for buttons where timing matters.</summary>
    public bool FiresOnPress { get; set; }

    /// <summary>The action given when the screen was built, which outlasts <see cref="ClearListeners"/>.</summary>
    public Action? Bound { get; set; }

    /// <summary>A child that says why the button is off, and so is not dimmed with it.</summary>
    public Node? Note { get; set; }

    public override bool IsUsable => base.IsUsable && Interactable && !Locked;

    /// <summary>A sheet that only catches taps, such as the backdrop of a window, gives no feedback.</summary>
    private bool IsSheet => Node.Height > Canvas.Height * 0.8f;

    public void AddListener(Action listener) => listeners += listener;

    public void ClearListeners() => listeners = null;

    public void SetListener(Action listener) => listeners = listener;

    internal override void Press()
    {
        if (FiresOnPress)
            Fire();
    }

    internal override void Click()
    {
        if (!FiresOnPress)
            Fire();
    }

    /// <summary>Changes only how the node is drawn, so that feedback never fights a tween.</summary>
    internal void ShowFeedback(Painter painter)
    {
        if (!Enabled || IsSheet)
            return;

        painter.Shade *= !Interactable ? OffShade : IsPressed ? PressedShade : Color.White;
        if (MathF.Abs(growth) > 0.05f)
            painter.Distort(Matrix3x2.CreateScale(1 + 2 * growth / MathF.Max(Node.Width, Node.Height), Node.Centre));
    }

    private protected virtual void Fire()
    {
        Bound?.Invoke();
        listeners?.Invoke();
    }

    protected override void OnFrame()
    {
        var target = !IsUsable ? 0 : IsPressed ? PressGrowth : IsHovered ? HoverGrowth : 0;
        growth = float.Lerp(growth, target, Liveliness);
    }

    protected override void OnDisable() => growth = 0;
}
