using System.Diagnostics;

namespace Dunerova.Engine.Tests;

/// <summary>A disk of its own, small enough to fill: a memory disk, which only the superuser may mount.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Ballast = "ballast";

    public SmallDisk(int kilobytes)
    {
        Path = Directory.CreateTempSubdirectory("dunerova-disk").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
    }

    public string Path { get; }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var ballast = new FileStream(System.IO.Path.Join(Path, Ballast), FileMode.Append, FileAccess.Write,
            FileShare.None, bufferSize: 0);
        var block = new byte[512];
        try
        {
            while (true)
                ballast.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(System.IO.Path.Join(Path, Ballast));

    public void MakeReadOnly(bool readOnly = true) =>
        Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    /// <summary>The names in it, but for the ballast.</summary>
    public string[] Names(string folder = "") => [.. Directory.EnumerateFileSystemEntries(System.IO.Path.Join(Path, folder))
        .Select(System.IO.Path.GetFileName)
        .Where(name => name != Ballast)
        .Order()!];

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed: {error}");
    }
}

/// <summary>A test that needs the superuser, as the test machines have: it mounts disks or makes files immutable.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute()
    {
        if (!AsRoot.IsRoot)
            Skip = "Needs the superuser, to mount a small disk or to make a file that no one may remove.";
    }
}

/// <summary>Cases that need the superuser, as the test machines have.</summary>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        if (!AsRoot.IsRoot)
            Skip = "Needs the superuser, to mount a small disk or to make a file that no one may remove.";
    }
}

public static class AsRoot
{
    public static bool IsRoot => !OperatingSystem.IsWindows() && Environment.UserName == "root";
}
