namespace Dunerova.Engine;

/// <summary>A button that is on or off, and shows a mark while it is on.</summary>
public sealed class Toggle : Button
{
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Active = value;
        }
    }

    private protected override void Fire()
    {
        IsOn = !IsOn;
        base.Fire();
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
