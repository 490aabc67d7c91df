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

    /// <summary>Why this run must not write, or null: the file that is there was neither read nor set aside.</summary>
    private static string? heldBack;

    /// <summary>Why the last save did not go through, or null when it did.</summary>
    private static StorageFault? lastFault;

    public static string savePath => Path.Combine(Folder.Path, FileName);

    private static DataFolder Folder => World.Current.Host.Data;

    /// <summary>
    /// What keeps the game from saving now: nothing, a save that is no longer this run's, a held-back run, or what
    /// stopped the last save.
    /// </summary>
    public static SaveTrouble Trouble => overtaken ? SaveTrouble.Overtaken
        : heldBack is not null ? SaveTrouble.HeldBack
        : lastFault is { } fault ? (SaveTrouble)fault
        : SaveTrouble.None;

    /// <summary>Holds back saves until it is disposed, so that a quit keeps all of a change or none.</summary>
    public static IDisposable Batch() => new SaveBatch();

    public static void SaveGame()
    {
        saveIsDue = openBatches > 0;
        if (saveIsDue)
            return;

        if (heldBack is not null || overtaken)
        {
            Log.Info($"Not saved, so as not to write over the save file. {heldBack ?? "It is no longer this run's own."}");
            return;
        }

        Live.Player.savedTime = LocalTime();
        try
        {
            if (!IsStillOurs())
            {
                BeOvertaken();
                return;
            }

            var bytes = SaveFile.Write(SaveSystemData.Gather());
            Folder.Replace(FileName, bytes);
            Know(bytes);
            lastFault = null;
            Log.Info("|GAME SAVED|");
        }
        catch (Exception error) when (DataFolder.IsFailure(error))
        {
            lastFault = StorageFaults.Of(error);
            Log.Warning($"The game could not be saved: {error.Message}");
        }
        catch (Exception error)
        {
            // A fault of ours, which must not end the game either. The next save tries again.
            lastFault = StorageFault.Other;
            Log.Error($"The game could not be saved: {error}");
        }
    }

    /// <summary>
    /// Tries again a save that did not go through, so that what was earned since is kept if the disk has come round.
    /// A quit calls it, before the game says whether it is saved.
    /// </summary>
    public static void RetryFailedSave()
    {
        if (lastFault is not null && heldBack is null && !overtaken && openBatches == 0)
            SaveGame();
    }

    /// <summary>Restores the saved game. Without a usable file nothing changes and the result is false.</summary>
    public static bool LoadGame(int asDebug)
    {
        byte[] bytes;
        try
        {
            if (!Folder.Exists(FileName))
            {
                Know(null);
                return false;
            }

            bytes = Folder.Read(FileName);
            Know(bytes);
        }
        catch (NotAPlainFileException error)
        {
            // A pipe or a device holds no game: it goes out of the way, as a file that cannot be read does.
            Log.Warning($"The save file cannot be read: {error.Message}");
            SetAside();
            return false;
        }
        catch (Exception error) when (DataFolder.IsFailure(error))
        {
            // The disk cannot tell whether it is there, or will not give it up: it may well be whole, so nothing
            // writes over it.
            HoldBack("The save file cannot be opened", error);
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
        lastFault = null;
        lastKnown = null;
        overtaken = false;
    }

    /// <summary>Moves an unreadable file out of the next save's way, so that it can still be rescued.</summary>
    private static void SetAside()
    {
        try
        {
            Log.Warning($"The unreadable save file is kept as {Folder.SetAside(FileName)}");
            Know(null);
        }
        catch (Exception error) when (DataFolder.IsFailure(error))
        {
            // Still in the way, so the next save would write over it.
            HoldBack("The unreadable save file could not be set aside", error);
        }
    }

    private static void HoldBack(string what, Exception error)
    {
        heldBack = $"{what}: {error.Message}";
        Log.Warning($"{what}, and this run will not save: {error.Message}");
    }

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
