namespace Dunerova.Game;

// What a region hands its level: everything that can appear on a trip.
public sealed partial class Level
{
    /// <summary>Carries a <see cref="Backdrop"/> whose first layer stands still; the others are parallax.</summary>
    public Template bgImage = null!;

    /// <summary>At least three tiles, each <see cref="groundHorizontalLength"/> wide.</summary>
    public Template[] roadImages = [];
    public Template[] roadObjectsImages = [];
    public Template[] frontRoadObjectsImages = [];
    public Template[] backRoadObjectsImages = [];

    /// <summary>One piece of debris; the level gives each copy a sprite from the two lists below.</summary>
    public Template badRoadObject = null!;
    public Sprite[] badRoadObjectsImages = [];
    public Sprite[] specialBadRoadObjectsImages = [];

    /// <summary>How far a flood's piece covers the road to either side of its node.</summary>
    public float floodReach;
    public bool canMirrorBadRoadObjects;

    // The skyline and both stops are indexed by city number.
    public Template[] cityBgsImages = [];
    public Template[] busStop = [];
    public Template[] busStopEnd = [];
    public Template[] cityBgsAdditionalImages = [];
    public Template busStopShop = null!;

    public Template bus = null!;
    public Template[] people = [];
    public Template[] specialPeople = [];
    public Template[] additionalBaggage = [];
    public Template[] enemies = [];
    public Template[] specialEnemies = [];

    public Template[] tramplins = [];
    public Template[] walls = [];
    public Template[] wallsCrash = [];
    public Template[] badRoadTramplins = [];

    /// <summary>Three effects for wall crashes, then those for all other crashes.</summary>
    public Template[] crashEffects = [];

    /// <summary>Indexed by <see cref="FrontEffect"/>.</summary>
    public Template[] busFrontEffects = [];
    public Template tutorialHand_tap = null!;
    public Template tutorialHand_slide = null!;

    /// <summary>Has the art of whatever is made on the move drawn ahead of time, so the race never stutters.</summary>
    private void PrepareRaceTemplates()
    {
        Node.PreparePictures();

        Template[] hands = [tutorialHand_tap, tutorialHand_slide];
        Template[][] groups =
            [people, additionalBaggage, enemies, specialEnemies, wallsCrash, crashEffects, busFrontEffects, hands];
        foreach (var template in groups.SelectMany(group => group))
            template.Prepare();

        foreach (var prop in roadObjectsInst)
        {
            foreach (var animal in prop.TryGetInChildren<ObjectWithEnemies>()?.enemies ?? [])
                animal.Prepare();
        }
    }

    private void PrepareDestination()
    {
        // A long visit to the menus may have pushed the road's art out of memory.
        PrepareRaceTemplates();
        cityBgsImages[Live.Player.goingToLevel].Prepare();
        busStopEnd[Live.Player.goingToLevel].Prepare();
        if (Live.Player.specialRace)
            Live.Quests.ReturnQuestMan(RaceManagerId)?.Prepare();
    }
}
