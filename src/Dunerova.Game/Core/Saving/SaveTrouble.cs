namespace Dunerova.Game;

/// <summary>What keeps the game from saving. The first four are the store's faults, in their order.</summary>
public enum SaveTrouble
{
    DiskFull = StorageFault.Full,
    Forbidden = StorageFault.Forbidden,
    TooDeep = StorageFault.TooLong,
    Failed = StorageFault.Other,

    /// <summary>The save file that is there could not be read, nor moved aside, so this run writes nothing.</summary>
    HeldBack,

    /// <summary>The save, or its folder, has been changed by another run or removed, so this run writes no more.</summary>
    Overtaken,

    None,
}

/// <summary>What the game tells the player of its saves, in the player's words.</summary>
public static class SaveTroubleTexts
{
    /// <summary>Why the game cannot save, in a line; null when nothing stops it.</summary>
    public static string? Reason(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.DiskFull => Live.Text("save_diskFull"),
        SaveTrouble.Forbidden => Live.Text("save_forbidden"),
        SaveTrouble.TooDeep => Live.Text("save_tooDeep"),
        SaveTrouble.Failed => Live.Text("save_failed"),
        SaveTrouble.HeldBack => Live.Text("save_heldBack"),
        SaveTrouble.Overtaken => Live.Text("save_overtaken"),
        _ => null,
    };

    /// <summary>What a quit would cost now. Decided after the quit's own try at a failed save.</summary>
    public static string AtQuit(bool racing)
    {
        SaveSystem.RetryFailedSave();
        if (Reason(SaveSystem.Trouble) is { } reason)
            return $"{reason}\n{Live.Text("pub_quitUnsaved")}";
        return Live.Text(racing ? "pub_quitTrip" : "pub_quitSaved");
    }
}
