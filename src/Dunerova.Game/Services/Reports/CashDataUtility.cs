using System.Text;
using System.Text.Json;
using Dunerova.Game;

namespace ZorvikSDK.CashData;

/// <summary>Keeps <see cref="CashData"/> in a JSON file. No fault of the file makes the record unusable.</summary>
internal static class CashDataUtility
{
    private const string Folder = "LocalFile/UserData";
    private const string CashDataFileName = "CashData.txt";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private static CashData? cashData;

    /// <summary>Loaded on first use, so that no save can replace a file that was never read.</summary>
    public static CashData SDKCashData => cashData ??= Load() ?? new CashData();

    private static DataFolder Data => World.Current.Host.Data;

    private static string FileName => $"{Folder}/{AppSetting.MineGameName}{CashDataFileName}";

    public static void ReadData() => cashData = Load() ?? cashData ?? new CashData();

    public static void SaveData()
    {
        var text = JsonSerializer.Serialize(SDKCashData, Json);
        Log.Info($"{Data.Path}/{FileName}");
        Log.Info($"缓存SDK数据:{text}");
        try
        {
            // A plain file of that name would be in the folder's way.
            if (Data.Exists(Folder))
                Data.Delete(Folder);
            Data.Replace(FileName, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {fault.Message}");
        }
    }

    public static void Forget() => cashData = null;

    private static CashData? Load()
    {
        try
        {
            if (!Data.Exists(FileName))
                return null;

            var text = Encoding.UTF8.GetString(Data.Read(FileName)).TrimStart('\uFEFF');
            Log.Info($"读取SDK数据:{text}");
            return JsonSerializer.Deserialize<CashData>(text, Json) ?? throw new JsonException("It holds no object.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{FileName} is damaged, and is treated as new: {fault.Message}");
            return new CashData();
        }
    }
}
