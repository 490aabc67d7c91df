namespace Dunerova.LocalServices;

/// <summary>Plays the part of a phone's services on a desktop. Nothing that is sent to them leaves the machine.</summary>
public static class StandIns
{
    /// <param name="relaunch">Asks the host to start the game again once this run has ended.</param>
    public static void Register(World world, ServiceViews views, Action relaunch)
    {
        var bridge = world.Bridge;

        var plugin = new PublisherPlugin(world, views);
        bridge.Register("com.zorviksdk.plug.bridge.ZorvikSDKPlug", plugin, _ => plugin);

        bridge.Register("com.pellosoft.pellodata.api.PelloData", new Analytics());
        bridge.Register("com.pellosoft.pellodata.util.DeviceIdGenerator", new DeviceIdGenerator());
        bridge.Register("java.util.HashMap", staticSide: null, _ => new HashMap());

        bridge.Register("com.dunerova.Host", new HostActivity(world, relaunch));
        bridge.Register("android.os.Process", new HostProcess(world));
    }
}
