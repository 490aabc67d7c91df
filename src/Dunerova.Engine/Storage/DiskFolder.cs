namespace Dunerova.Engine;

/// <summary>A data folder on the real file system.</summary>
public class DiskFolder(string path) : DataFolder
{
    public override string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <remarks>Unlike <see cref="File.Exists"/>, which says "no" to every fault, only an absent file is "no".</remarks>
    public override bool Exists(string name)
    {
        try
        {
            return !File.GetAttributes(Locate(name)).HasFlag(FileAttributes.Directory);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public override byte[] Read(string name) => File.ReadAllBytes(Locate(name));

    public override void Write(string name, byte[] bytes)
    {
        var location = Locate(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(location)!);
        using var file = File.Create(location);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public override void Move(string from, string to) => File.Move(Locate(from), Locate(to), overwrite: true);

    public override void Delete(string name) => File.Delete(Locate(name));

    private string Locate(string name)
    {
        var location = System.IO.Path.GetFullPath(System.IO.Path.Join(Path, name));
        if (System.IO.Path.GetRelativePath(Path, location).StartsWith("..", StringComparison.Ordinal))
            throw new IOException($"'{name}' lies outside the data folder.");
        return location;
    }
}
