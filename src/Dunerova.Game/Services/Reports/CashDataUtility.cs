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

    /// <summary>Why this run must not write the file, or null: the one there was neither read nor set aside.</summary>
    private static string? heldBack;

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
        if (heldBack is not null)
        {
            Log.Info($"{FileName} is not written, so as not to write over the one that is there. {heldBack}");
            return;
        }

        try
        {
            // A plain file of that name would be in the folder's way.
            if (Data.Exists(Folder))
                Log.Warning($"The file in the place of the folder {Folder} is kept as {Data.SetAside(Folder)}");
            Data.Replace(FileName, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception fault) when (DataFolder.IsFailure(fault))
        {
            Log.Warning($"{FileName} cannot be written: {fault.Message}");
        }
    }

    public static void Forget() => (cashData, heldBack) = (null, null);

    /// <summary>The file's record; null when there is no file, or when it cannot be read and is left alone.</summary>
    private static CashData? Load()
    {
        byte[] bytes;
        try
        {
            if (!Data.Exists(FileName))
                return null;
            bytes = Data.Read(FileName);
        }
        catch (NotAPlainFileException fault)
        {
            Log.Warning($"{FileName} is no file, and is treated as new: {fault.Message}");
            SetAside();
            return new CashData();
        }
        catch (Exception fault) when (DataFolder.IsFailure(fault))
        {
            // A passing fault, or one of rights: the file may be whole.
            HoldBack("cannot be read", fault);
            return null;
        }

        var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        Log.Info($"读取SDK数据:{text}");
        try
        {
            return JsonSerializer.Deserialize<CashData>(text, Json) ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"{FileName} is damaged, and is treated as new: {fault.Message}");
            if (bytes.Length > 0)
                SetAside();
            return new CashData();
        }
    }

    private static void SetAside()
    {
        try
        {
            Log.Warning($"The damaged {FileName} is kept as {Data.SetAside(FileName)}");
        }
        catch (Exception fault) when (DataFolder.IsFailure(fault))
        {
            HoldBack("is damaged and could not be set aside", fault);
        }
    }

    private static void HoldBack(string what, Exception fault)
    {
        heldBack = $"{FileName} {what}: {fault.Message}";
        Log.Warning($"{FileName} {what}, and this run will not write it: {fault.Message}");
    }
}
