using System.Globalization;
using System.Text.Json;

namespace Dunerova.Game;

/// <summary>Turns values into the scrambled texts of the save file, and back, the same way in every locale.</summary>
public static class SaveText
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static string Of<T>(T value) where T : IConvertible =>
        SaveSystem.EncryptDecrypt(value.ToString(CultureInfo.InvariantCulture));

    public static string OfRecord<T>(T record) => Of(JsonSerializer.Serialize(record, JsonOptions));

    public static string ToText(string saved) => SaveSystem.EncryptDecrypt(saved);

    public static bool ToBool(string saved) => bool.TryParse(ToText(saved), out var flag) && flag;

    public static int ToInt(string saved) => ToNumber<int>(saved);

    public static float ToFloat(string saved) => ToNumber<float>(saved);

    public static double ToDouble(string saved) => ToNumber<double>(saved);

    /// <exception cref="InvalidDataException">The text is not such a record.</exception>
    public static T ToRecord<T>(string saved)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ToText(saved), JsonOptions) ?? throw new JsonException("It is null.");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new InvalidDataException($"a {typeof(T).Name} is damaged. {error.Message}");
        }
    }

    /// <summary>Accepts a decimal comma too. Anything that is not a finite number reads as 0.</summary>
    private static T ToNumber<T>(string saved) where T : struct, INumber<T> =>
        T.TryParse(ToText(saved).Replace(',', '.'), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : T.Zero;
}
