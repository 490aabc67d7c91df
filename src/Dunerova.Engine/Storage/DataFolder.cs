namespace Dunerova.Engine;

/// <summary>Where the game keeps its files. Names are relative to the folder.</summary>
public abstract class DataFolder
{
    public abstract string Path { get; }

    /// <summary>Whether a file of that name is there; a folder is no file.</summary>
    /// <exception cref="IOException">The store cannot tell, which must never pass for "no".</exception>
    /// <exception cref="UnauthorizedAccessException">The store may not tell.</exception>
    public abstract bool Exists(string name);

    public abstract byte[] Read(string name);

    /// <summary>Writes a file whole and flushes it to the device, making its folder if need be.</summary>
    public abstract void Write(string name, byte[] bytes);

    /// <summary>Renames a file, over any that already has the new name.</summary>
    public abstract void Move(string from, string to);

    public abstract void Delete(string name);

    /// <summary>Whether an exception is the store failing (locked, forbidden, full, read-only), not a fault of ours.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or NotSupportedException;

    /// <summary>Replaces a file so that, whatever fails and when, either the old or the new one is there whole.</summary>
    public void Replace(string name, byte[] bytes)
    {
        var draft = name + ".tmp";
        Write(draft, bytes);
        Move(draft, name);
    }

    /// <summary>Moves a file out of the way to the first free name "name.unreadableN", where it can be rescued.</summary>
    /// <returns>The name that it now has.</returns>
    public string SetAside(string name)
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}.unreadable{number}")
            .First(candidate => !Exists(candidate));
        Move(name, kept);
        return kept;
    }
}
