namespace Dunerova.Game;

/// <summary>Owns the one live level, or the intro that stands in for it on a first run.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The level templates, one for each region.</summary>
    public Template[] levelsArray = [];

    public Template intro = null!;
    public Level currentLevel = null!;

    /// <summary>What the last trip paid, for the money counter of the city menu.</summary>
    public int savedReceiveMoney;

    private Node? currentLevelInst;
    private Node? introInst;

    public void SetupLevel(int levelNo) => MakeLevel(levelNo).SetupLevel(false);

    /// <summary>Starts the demo trip that plays behind the title cover.</summary>
    public void SetupCover()
    {
        MakeLevel(Rng.Int(0, levelsArray.Length)).SetupLevel(true);
        Live.Ui.ChangeStat(ScreenState.Demo);
    }

    public void ShowIntro()
    {
        RemoveLevel();
        introInst = intro.Make();
        Live.Ui.ChangeStat(ScreenState.Intro);
    }

    public void SkipIntro()
    {
        if (introInst.Exists())
            introInst.Get<Intro>().End();
    }

    private Level MakeLevel(int region)
    {
        RemoveLevel();
        currentLevelInst = levelsArray[region].Make(Vector2.Zero);
        currentLevel = currentLevelInst.Get<Level>();
        return currentLevel;
    }

    private void RemoveLevel()
    {
        if (!currentLevelInst.Exists())
            return;

        // Destruction waits for the end of the tick; until then the old level must not act on the new one.
        currentLevelInst.Active = false;
        currentLevelInst.Destroy();
    }
}
