namespace Dunerova.Engine;

/// <summary>Where the game keeps its files. Names are relative to the folder.</summary>
public abstract class DataFolder
{
    public abstract string Path { get; }

    public abstract bool Exists(string name);

    public abstract byte[] Read(string name);

    /// <summary>Writes a file whole and flushes it to the device, making its folder if need be.</summary>
    public abstract void Write(string name, byte[] bytes);

    /// <summary>Renames a file, over any that already has the new name.</summary>
    public abstract void Move(string from, string to);

    public abstract void Delete(string name);

    /// <summary>Replaces a file so that, whatever fails and when, either the old or the new one is there whole.</summary>
    public void Replace(string name, byte[] bytes)
    {
        var draft = name + ".tmp";
        Write(draft, bytes);
        Move(draft, name);
    }
}
