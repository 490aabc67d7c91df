namespace Dunerova.Game;

/// <summary>Writes the whole game to one file after every change that matters, and reads it back at start-up.</summary>
public static partial class SaveSystem
{
    public const string FileName = "dunerovav1.dat";

    // How to load. Any value from 0 up applies the debug preset for that city.
    public const int NormalLoad = -1;
    public const int StarterBusLoad = -10;

    /// <summary>Below 0x400, so that both halves of a surrogate pair stay in their ranges.</summary>
    private const char ScrambleKey = '\u0135';

    private static double lastSaveTime = double.MinValue;
    private static int openBatches;
    private static bool saveIsDue;

    /// <summary>Why this run must not write, or null. A save that the disk would not give up is left alone.</summary>
    private static string? heldBack;

    public static string savePath => Path.Combine(Folder.Path, FileName);

    private static DataFolder Folder => World.Current.Host.Data;

    /// <summary>Holds back saves until it is disposed, so that a quit keeps all of a change or none.</summary>
    public static IDisposable Batch() => new SaveBatch();

    public static void SaveGame()
    {
        saveIsDue = openBatches > 0;
        if (saveIsDue)
            return;

        if (heldBack is not null)
        {
            Log.Info($"Not saved, so as not to write over the save that could not be opened: {heldBack}");
            return;
        }

        Live.Player.savedTime = LocalTime();
        try
        {
            Folder.Replace(FileName, SaveFile.Write(SaveSystemData.Gather()));
            Log.Info("|GAME SAVED|");
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The game could not be saved: {error.Message}");
        }
        catch (Exception error)
        {
            // A fault of ours, which must not end the game either. The next save tries again.
            Log.Error($"The game could not be saved: {error}");
        }
    }

    /// <summary>Restores the saved game. Without a usable file nothing changes and the result is false.</summary>
    public static bool LoadGame(int asDebug)
    {
        if (!Folder.Exists(FileName))
            return false;

        byte[] bytes;
        try
        {
            bytes = Folder.Read(FileName);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // Locked, forbidden or a passing fault of the disk: the file may well be whole, so nothing writes over it.
            heldBack = error.Message;
            Log.Warning($"The save file cannot be opened, and this run will not save: {error.Message}");
            return false;
        }

        if (bytes.Length == 0)
        {
            Log.Warning("SAVE FILE IS EMPTY FOR SOME REASON");
            return false;
        }

        try
        {
            return LoadGameData(SaveFile.Read(bytes), asDebug);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The save file cannot be read: {error.Message}");
            SetAside();
            return false;
        }
    }

    public static bool LoadGameData(SaveSystemData data, int asDebug)
    {
        var savedTime = SaveText.ToDouble(data.savedTime);
        Log.Info($"data.savedTime={savedTime}");
        if (savedTime < lastSaveTime)
        {
            SaveGame();
            return false;
        }

        data.RestoreSave(asDebug);
        lastSaveTime = savedTime;
        RestoreTimeSave(SinceLastSave);
        return true;
    }

    /// <summary>Scrambles a text, or unscrambles it. It only keeps the file from being edited by eye.</summary>
    public static string EncryptDecrypt(string text) => string.Create(text.Length, text, static (result, source) =>
    {
        for (var i = 0; i < result.Length; i++)
            result[i] = (char)(source[i] ^ ScrambleKey);
    });

    internal static void Reset()
    {
        lastSaveTime = double.MinValue;
        openBatches = 0;
        saveIsDue = false;
        heldBack = null;
    }

    /// <summary>Moves an unreadable file out of the next save's way, so that it can still be rescued.</summary>
    private static void SetAside()
    {
        var name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{FileName}.unreadable{number}")
            .First(candidate => !Folder.Exists(candidate));
        try
        {
            Folder.Move(FileName, name);
            Log.Warning($"The unreadable save file is kept as {name}");
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The unreadable save file could not be set aside: {error.Message}");
        }
    }

    private static bool IsStorageFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or NotSupportedException;

    private sealed class SaveBatch : IDisposable
    {
        public SaveBatch() => openBatches++;

        public void Dispose()
        {
            openBatches--;
            if (saveIsDue)
                SaveGame();
        }
    }
}
