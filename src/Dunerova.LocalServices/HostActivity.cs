namespace Dunerova.LocalServices;

/// <summary>
/// The activity that the game runs in. With only one program to speak of, it is also its own class, application
/// and package manager.
/// </summary>
internal sealed class HostActivity(World world, Action relaunch)
{
    public HostActivity CurrentActivity => this;

    public HostActivity GetApplication() => this;

    public HostActivity GetPackageManager() => this;

    public string GetPackageName() => "com.dunerova";

    public LaunchIntent GetLaunchIntentForPackage(string packageName) => new();

    public void StartActivity(LaunchIntent intent) => relaunch();

    public void Finish() => world.Quit();
}

/// <summary>A request to start the game.</summary>
internal sealed class LaunchIntent
{
    /// <summary>Flags change nothing: a launch here always begins afresh.</summary>
    public LaunchIntent SetFlags(int flags) => this;
}

/// <summary>The game's process. Killing it ends only the world, since the host must live to begin the next.</summary>
internal sealed class HostProcess(World world)
{
    public int MyPid() => Environment.ProcessId;

    public void KillProcess(int pid) => world.Quit();
}
