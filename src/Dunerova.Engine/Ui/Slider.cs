namespace Dunerova.Engine;

/// <summary>Shows a value between two limits by a fill and a handle.</summary>
public sealed class Slider : Component
{
    private float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the node's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(value, Max));
        set => this.value = value;
    }

    protected override void OnFirstFrame() => Show();

    protected override void OnAfterFrame() => Show();

    private void Show()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.LocalX = (share - Node.Pivot.X) * Node.Width;
    }
}
