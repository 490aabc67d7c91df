using System.Formats.Nrbf;
using System.Reflection;

namespace Dunerova.Game;

/// <summary>The bytes of the save file: one <see cref="SaveSystemData"/> in the MS-NRBF format.</summary>
public static class SaveFile
{
    private const string ClassName = nameof(SaveSystemData);
    private const string LibraryName = "Dunerova.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly FieldInfo[] Members =
        [.. typeof(SaveSystemData).GetFields().OrderBy(member => member.MetadataToken)];

    public static byte[] Write(SaveSystemData data) =>
        NrbfWriter.Write(LibraryName, ClassName, [.. Members.Select(member => (member.Name, member.GetValue(data)!))]);

    /// <exception cref="InvalidDataException">The bytes are not a whole save record.</exception>
    public static SaveSystemData Read(byte[] bytes)
    {
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (record.TypeName.FullName != ClassName)
                throw new InvalidDataException($"it holds a {record.TypeName.FullName}");

            var data = new SaveSystemData();
            foreach (var member in Members)
                member.SetValue(data, ReadMember(record, member, bytes.Length));
            return data;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Damaged bytes make the decoder throw exceptions of many types.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static object ReadMember(ClassRecord record, FieldInfo member, int fileLength)
    {
        if (member.FieldType == typeof(string))
            return record.GetString(member.Name) ?? throw new InvalidDataException($"{member.Name} is missing");

        // A few bytes can announce an array of billions, so its length is checked before it is made.
        if (record.GetArrayRecord(member.Name) is SZArrayRecord<string> array && array.Length <= fileLength)
            return array.GetArray(allowNulls: false);

        throw new InvalidDataException($"{member.Name} is not a list of texts");
    }
}
