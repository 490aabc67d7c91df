using System.Runtime.InteropServices;

namespace Dunerova.Engine;

/// <summary>A data folder on the real file system.</summary>
public partial class DiskFolder(string path) : DataFolder
{
    private const int ReadOnly = 0;

    public override string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <remarks>
    /// Unlike <see cref="File.Exists"/>, which says "no" to every fault, only an absent file is "no", and a name too
    /// long for the system, where no file can be.
    /// </remarks>
    public override bool Exists(string name)
    {
        try
        {
            return !File.GetAttributes(Locate(name)).HasFlag(FileAttributes.Directory);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException
            or PathTooLongException)
        {
            return false;
        }
    }

    /// <exception cref="NotAPlainFileException">What stands there is no file: a pipe, a device or the like.</exception>
    public override byte[] Read(string name)
    {
        using var file = PlainFile.OpenRead(Locate(name));
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    public override void Write(string name, byte[] bytes)
    {
        var location = Locate(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(location)!);
        using var file = PlainFile.OpenWrite(location);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public override void Create(string name, byte[] bytes)
    {
        var location = Locate(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(location)!);

        // A new file only, which never follows a link. Unbuffered, so that a full disk fails the write, not the close.
        var file = new FileStream(location, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (IsFailure(error))
        {
            Remove(location);
            throw;
        }
    }

    public override void Move(string from, string to)
    {
        var location = Locate(to);
        File.Move(Locate(from), location, overwrite: true);
        FlushFolder(System.IO.Path.GetDirectoryName(location)!);
    }

    public override void Delete(string name) => File.Delete(Locate(name));

    protected override bool Holds(string name)
    {
        try
        {
            File.GetAttributes(Locate(name));
            return true;
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Removes a part-written file, if the store lets it: the write's own failure is what counts.</summary>
    private static void Remove(string location)
    {
        try
        {
            File.Delete(location);
        }
        catch (Exception error) when (IsFailure(error))
        {
            // The next save removes it before it writes its own.
        }
    }

    /// <summary>Writes a folder's list of names to the device, so that a rename in it outlasts a power cut.</summary>
    /// <remarks>Only Unix can open a folder for this; elsewhere, or where the folder will not be flushed, nothing happens.</remarks>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            var descriptor = Open(folder, ReadOnly | PlainFile.DoNotWait);
            if (descriptor < 0)
                return;
            _ = Sync(descriptor);
            _ = Close(descriptor);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A Unix without the usual C library: the rename stands, only less surely.
        }
    }

    private string Locate(string name)
    {
        var location = System.IO.Path.GetFullPath(System.IO.Path.Join(Path, name));
        if (System.IO.Path.GetRelativePath(Path, location).StartsWith("..", StringComparison.Ordinal))
            throw new IOException($"'{name}' lies outside the data folder.");
        return location;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
