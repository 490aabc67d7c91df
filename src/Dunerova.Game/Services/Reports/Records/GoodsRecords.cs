/*
 * Defines the payloads for items, upgrades, skins and tools. A concrete class with no body still
 * matters, since GetEventKey returns its name as the event id, and renaming it renames the event.
 * Property names become the JSON keys in the same way. Keep new properties to string or int,
 * because ClearProperties writes an empty string to strings and the int 0 to everything else.
 */
using System.Text.Json.Serialization;

namespace ZorvikSDK.NewReport.JsonProperties;

/// <summary>An item, and where it was used.</summary>
public abstract class ItemRecord : ModeActivityRecord
{
    [JsonPropertyOrder(First)] public int item_id { get; set; }
    [JsonPropertyOrder(First)] public string? item_game { get; set; }
    [JsonPropertyOrder(First)] public int item_type1 { get; set; }
    [JsonPropertyOrder(First)] public int item_type2 { get; set; }
    [JsonPropertyOrder(First)] public int item_type3 { get; set; }
}

public sealed class item_use : ItemRecord;

/// <summary>A change in the stock of an item.</summary>
public abstract class ItemAmountRecord : ItemRecord
{
    /// <summary>
    /// These two have the default place 0, so item_get is written as the five properties of
    /// ItemRecord, then item_number and item_count, then mode_name, mode_level, the activity
    /// properties and game_name.
    /// </summary>
    public int item_number { get; set; }
    public int item_count { get; set; }
}

public sealed class item_get : ItemAmountRecord;
public sealed class item_cost : ItemAmountRecord;

/// <summary>Something that the player can improve level by level.</summary>
public abstract class UpgradeRecord : NewReportJsonPropertiesBase
{
    public string? develop_type { get; set; }
    public string? develop_type2 { get; set; }
    public string? develop_type3 { get; set; }
    public int develop_lv { get; set; }
    public string? develop_cost { get; set; }
}

public sealed class develop_trail : UpgradeRecord;
public sealed class develop_unlock : UpgradeRecord;
public sealed class develop_use : UpgradeRecord;
public sealed class develop_levelup : UpgradeRecord;

/// <summary>A look that the player can choose.</summary>
public abstract class SkinRecord : NewReportJsonPropertiesBase
{
    public string? skin_name { get; set; }
}

public sealed class skin_unlock : SkinRecord;
public sealed class skin_use : SkinRecord;

public sealed class tools_unlock : NewReportJsonPropertiesBase
{
    public string? tools_name { get; set; }
}

public sealed class tools_fail : ModeRecord
{
    public string? tools_name { get; set; }
    public int tools_usetimes { get; set; }
    public string? _case { get; set; }
}

public sealed class tools_use : ModeRecord
{
    public string? tools_name { get; set; }
    public int tools_usetimes { get; set; }
    public string? tools_cost { get; set; }
}
