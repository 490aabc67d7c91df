namespace Dunerova.LocalServices;

/// <summary>A view that holds the game beneath it: no time passes there, and no press gets through.</summary>
/// <param name="onClosed">Is told once whether the view was confirmed or dismissed.</param>
internal sealed class Sheet(Action<bool>? onClosed) : Component
{
    private bool wasPaused;

    public bool IsOpen { get; private set; }

    public void Close(bool confirmed)
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Time.Paused = wasPaused;
        Node.Destroy();
        onClosed?.Invoke(confirmed);
    }

    protected override void OnCreate()
    {
        IsOpen = true;
        wasPaused = Time.Paused;
        Time.Paused = true;

        // A finger that is already down on a button would still click it when lifted.
        World.Current.Input.CancelPointers();
        Node.Add(new Image { Color = Color.Clear, BlocksInput = true });
        Node.FindDeep("dismiss")?.Get<Button>().AddListener(() => Close(confirmed: false));
        Node.FindDeep("confirm")?.Get<Button>().AddListener(() => Close(confirmed: true));
    }
}
