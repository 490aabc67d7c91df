namespace Dunerova.Engine;

/// <summary>A part of the interface that answers to presses within its node's rectangle.</summary>
public abstract class Control : Component
{
    /// <summary>Whether a press would do something now. One that would not is still kept from what lies beneath.</summary>
    public virtual bool IsUsable => IsLive;

    internal bool IsHovered { get; set; }
    internal bool IsPressed { get; set; }
    internal virtual bool ShowsHand => IsUsable;

    internal virtual void Press() { }

    /// <summary>The pointer went down and came up on this control.</summary>
    internal virtual void Click() { }
}

/// <summary>Cuts off whatever its children draw, or could be pressed at, outside its node's rectangle.</summary>
public sealed class Clipper : Component
{
    internal static bool Clips(Node node) => node.Components.Exists(component => component is Clipper or ScrollView);
}
