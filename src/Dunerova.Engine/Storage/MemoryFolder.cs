namespace Dunerova.Engine;

/// <summary>A data folder that lasts only as long as the process, for tests and tools.</summary>
public class MemoryFolder : DataFolder
{
    private readonly Dictionary<string, byte[]> files = [];

    public override string Path => "memory";

    public IReadOnlyCollection<string> Names => files.Keys;

    public override bool Exists(string name) => files.ContainsKey(name);

    public override byte[] Read(string name) =>
        files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);

    public override void Write(string name, byte[] bytes) => files[name] = [.. bytes];

    /// <remarks>It writes by way of <see cref="Write"/>, so that a folder made to fail its writes fails drafts too.</remarks>
    public override void Create(string name, byte[] bytes)
    {
        if (files.ContainsKey(name))
            throw new IOException($"'{name}' is already there.");
        Write(name, bytes);
    }

    public override void Move(string from, string to)
    {
        var bytes = Read(from);
        files.Remove(from);
        files[to] = bytes;
    }

    public override void Delete(string name) => files.Remove(name);
}
