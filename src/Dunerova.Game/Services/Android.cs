namespace Dunerova.Game;

/// <summary>What the platform itself offers across the bridge.</summary>
public static class Android
{
    public static BridgeObject CurrentActivity =>
        World.Current.Bridge.Class("com.dunerova.Host").Field<BridgeObject>("currentActivity");
}
