namespace Dunerova.Engine;

/// <summary>Where the game keeps its files. Names are relative to the folder.</summary>
public abstract class DataFolder
{
    /// <summary>How many draft names a replacement tries before it gives up.</summary>
    private const int DraftNames = 10;

    public abstract string Path { get; }

    /// <summary>Whether a file of that name is there; a folder is no file.</summary>
    /// <exception cref="IOException">The store cannot tell, which must never pass for "no".</exception>
    /// <exception cref="UnauthorizedAccessException">The store may not tell.</exception>
    public abstract bool Exists(string name);

    public abstract byte[] Read(string name);

    /// <summary>Writes a file whole and flushes it to the device, making its folder if need be.</summary>
    public abstract void Write(string name, byte[] bytes);

    /// <summary>
    /// Makes a new file, whole and flushed to the device, making its folder if need be. It fails if anything at all
    /// stands at that name, a link included, and leaves nothing behind when the writing fails.
    /// </summary>
    public abstract void Create(string name, byte[] bytes);

    /// <summary>Renames a file, over any that already has the new name, so that the new name lasts.</summary>
    public abstract void Move(string from, string to);

    /// <summary>Removes a file, or a link without what it leads to.</summary>
    public abstract void Delete(string name);

    /// <summary>Whether an exception is the store failing (locked, forbidden, full, read-only), not a fault of ours.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or NotSupportedException;

    /// <summary>Replaces a file so that, whatever fails and when, either the old or the new one is there whole.</summary>
    /// <remarks>
    /// The new file is first written whole under a draft name of its own, made anew, and then renamed over the old.
    /// Whatever stands at a draft name is removed first; what cannot be removed is left for the next name.
    /// </remarks>
    public void Replace(string name, byte[] bytes)
    {
        var draft = CreateDraft(name, bytes);
        try
        {
            Move(draft, name);
        }
        catch (Exception error) when (IsFailure(error))
        {
            TryDelete(draft);
            throw;
        }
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

    /// <summary>
    /// The names that a file's draft may take: the name with its last three letters changed, "save.dat" to
    /// "save.tmp", then "save.tm1" and on. A draft is never longer than its file's name, so that wherever the file
    /// can be named, its draft can be too.
    /// </summary>
    public static IEnumerable<string> DraftNamesOf(string name)
    {
        var leaf = name.Length - 1 - name.LastIndexOfAny(['/', '\\']);
        var stem = name[..^Math.Min(3, leaf)];
        return Enumerable.Range(0, DraftNames)
            .Select(number => stem + (number == 0 ? "tmp" : $"tm{number}"))
            .Where(draft => draft != name);
    }

    private string CreateDraft(string name, byte[] bytes)
    {
        Exception? first = null;
        foreach (var draft in DraftNamesOf(name))
        {
            // Left by a run that was cut off, or by another user, or put there to lead the save astray.
            TryDelete(draft);
            try
            {
                Create(draft, bytes);
                return draft;
            }
            catch (Exception error) when (IsFailure(error))
            {
                first ??= error;
                if (!StandsThere(draft))
                    throw;
            }
        }

        throw first!;
    }

    /// <summary>Whether something is in the way at a name, or may be: only then is another name worth a try.</summary>
    private bool StandsThere(string name)
    {
        try
        {
            return Exists(name) || Holds(name);
        }
        catch (Exception error) when (IsFailure(error))
        {
            return true;
        }
    }

    /// <summary>Whether a name is taken by something that is not a file: a folder, or a link.</summary>
    protected virtual bool Holds(string name) => false;

    private void TryDelete(string name)
    {
        try
        {
            Delete(name);
        }
        catch (Exception error) when (IsFailure(error))
        {
            // Then this name is not for us: the next one is tried.
        }
    }
}
