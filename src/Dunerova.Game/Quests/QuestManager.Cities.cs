namespace Dunerova.Game;

// The cities, and the passengers who gather at their stops.
public sealed partial class QuestManager
{
    /// <summary>The crowd at the bus's own stop grows no larger than this.</summary>
    public const int FullStop = 20;

    /// <summary>Passengers who find no room try only stops that hold at most this many.</summary>
    private const int QuietStop = 14;

    private const float StayChance = 0.4f;
    private const float SpillChance = 0.35f;

    public int[] cityWithShop = [2, 3, 4, 6, 7];
    public int[] cityPeople = [12, 14, 16, 11, 4, 3, 4, 4, 10];

    public string[] cityNames =
        ["Dakhla", "Nouakchott", "Laayoune", "Bamako", "Rabat", "Marrakesh", "Casablanca", "Oran", "Alger"];

    /// <summary>The names of the map's regions.</summary>
    public string[] cityCapitalsNames = ["Nouakchott", "Rabat", "Sabha", "N'Djamena", "El-Obeit", "Giza"];

    /// <summary>Once the story is over, the race manager waits in her city for another run.</summary>
    public bool RacesAreOpenIn(int city) => city == Geography.RaceCity && cityQuestsCompleted[city];

    /// <summary>Fills the bus's own stop first, then spills over into the other open cities by chance.</summary>
    public void AddPeople(int _num)
    {
        Log.Info($">AddPeople num={_num}");
        var spills = cityPeople[Live.Player.currentLevel] < FullStop ? FillOwnStop(_num) : TryOtherStops(_num);
        for (var i = 0; i < spills; i++)
        {
            if (Rng.Value <= SpillChance && DrawQuietStop() is { } city)
                cityPeople[city]++;
        }

        SaveSystem.SaveGame();
    }

    /// <returns>How many chances to spill over are left.</returns>
    private int FillOwnStop(int people)
    {
        ref var crowd = ref cityPeople[Live.Player.currentLevel];
        var excess = crowd + people - FullStop;
        crowd = Math.Min(crowd + people, FullStop);
        return excess > 0 ? excess : people;
    }

    /// <returns>How many found no quiet stop.</returns>
    private int TryOtherStops(int people)
    {
        var turnedAway = 0;
        for (var i = 0; i < people; i++)
        {
            if (DrawQuietStop() is not { } city)
                turnedAway++;
            else if (Rng.Value > 1 - StayChance)
                cityPeople[city]++;
        }

        return turnedAway;
    }

    private int? DrawQuietStop()
    {
        var city = Rng.Int(0, Live.Player.citiesUnlocked);
        return cityPeople[city] <= QuietStop ? city : null;
    }
}
