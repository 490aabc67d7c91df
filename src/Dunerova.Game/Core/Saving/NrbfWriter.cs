/*
 * Writes the records in the order a reader needs them: header and library, the object's names and
 * types, its values, the arrays it refers to, and the end mark. One instance serves one Write
 * call, because strings and arrays draw their ids from a shared counter that must not repeat a
 * number within a stream.
 */
namespace Dunerova.Game;

/// <summary>Writes the little of MS-NRBF that the save needs: one object of strings and arrays of strings.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// The id of each text already written, so that a repeat becomes a reference.
    /// </summary>
    private readonly Dictionary<string, int> stringIds = [];
    /// <summary>
    /// Ids 1 and 2 belong to the object and the library, so the first string or array gets 3.
    /// </summary>
    private int lastId = LibraryId;

    /// <summary>
    /// The numbers are the format's own and go out as single bytes, so they can't be renumbered.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Reference = 9,
        End = 11,
        Library = 12,
        StringArray = 17,
    }

    private enum MemberType : byte
    {
        String = 1,
        StringArray = 6,
    }

    /// <param name="members">Each value is a string or an array of strings.</param>
    public static byte[] Write(string library, string className, (string Name, object Value)[] members)
    {
        using var stream = new MemoryStream();
        var writer = new NrbfWriter(new BinaryWriter(stream));
        writer.WriteHeader(library);
        writer.WriteClass(className, members);
        // Values carry no names: a reader matches them by position, so they keep the members'
        // order.
        writer.WriteValues(members.Select(member => member.Value));
        writer.Begin(Record.End);
        return stream.ToArray();
    }

    private void WriteHeader(string library)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(Record.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(library);
    }

    private void WriteClass(string className, (string Name, object Value)[] members)
    {
        Begin(Record.ClassWithMembersAndTypes, RootId);
        output.Write(className);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        // The type codes follow all the names, hence a second loop.
        foreach (var member in members)
            output.Write((byte)(member.Value is string ? MemberType.String : MemberType.StringArray));
        output.Write(LibraryId);
    }

    /// <summary>An array may not stand inside the object: it is referred to there, and follows it.</summary>
    private void WriteValues(IEnumerable<object> values)
    {
        List<(int Id, string[] Items)> arrays = [];
        foreach (var value in values)
        {
            if (value is string[] items)
            {
                // The id is reserved now and the items wait. For "a", ["b", "a"], "c", the ids are
                // 3, 4 and 5; then array 4 follows with "b" as 6 and a reference to 3.
                arrays.Add((++lastId, items));
                Begin(Record.Reference, lastId);
            }
            else
            {
                // A value of any other type fails at this cast.
                WriteString((string)value);
            }
        }

        foreach (var (id, items) in arrays)
        {
            Begin(Record.StringArray, id, items.Length);
            Array.ForEach(items, WriteString);
        }
    }

    private void WriteString(string text)
    {
        if (stringIds.TryGetValue(text, out var id))
        {
            Begin(Record.Reference, id);
            return;
        }

        stringIds[text] = ++lastId;
        Begin(Record.String, lastId);
        output.Write(text);
    }

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
