namespace Dunerova.Engine;

/// <summary>What the cameras tell apart.</summary>
public enum Layer
{
    Default,

    /// <summary>Drawn sharp, on top of the blurred and tinted scene.</summary>
    FrontObj,

    /// <summary>What has fallen off the bus.</summary>
    TransparentFX,
}
