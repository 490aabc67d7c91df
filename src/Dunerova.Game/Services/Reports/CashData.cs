namespace ZorvikSDK.CashData;

/// <summary>What the reports remember from one run to the next. A file may hold null for any of it.</summary>
public sealed class CashData
{
    /// <summary>The games started on the device, in the order of their first start.</summary>
    public List<string?>? GameIsplayed = [];

    public string? lastGameName = "";
    public List<GuideCashData?>? StartguideCount = [];
    public List<GuideCashData?>? CompleteguideCount = [];

    /// <summary>A guide's counter, which is added to the list if it is not there yet.</summary>
    public static GuideCashData? GetGuideCashData(int GuideID, List<GuideCashData?>? Data)
    {
        if (Data is null)
            return null;

        var counter = Data.Find(entry => entry?.guideId == GuideID);
        if (counter is null)
            Data.Add(counter = new GuideCashData { guideId = GuideID });
        return counter;
    }
}

/// <summary>How often one tutorial step has been reported.</summary>
public sealed class GuideCashData
{
    public int guideId;
    public int count;
}
