namespace Dunerova.Content;

/// <summary>The root object, with the texts, tables and templates that its managers hand out.</summary>
public static class RootTemplate
{
    /// <summary>A portrait is drawn over everything else on the stage.</summary>
    private const int PortraitOrder = 5000;

    private static readonly Template PortraitStand = new("questPicture", node => node.Add(new SpriteRenderer
    {
        Sprite = Live.Quests.StagedPortrait,
        SortingLayer = SortingLayer.FrontRoad,
        SortingOrder = PortraitOrder,
    }));

    public static Template Template { get; } = new("GameManager", Build);

    /// <summary>The XML that holds every text of the game.</summary>
    public static string ReadTexts()
    {
        using var reader = new StreamReader(typeof(RootTemplate).Assembly.GetManifestResourceStream("Texts/alltexts")!);
        return reader.ReadToEnd();
    }

    private static void Build(Node root)
    {
        root.Add(new GameManager { allTexts = ReadTexts() });
        root.Add<Ads>();
        root.Add(new LevelManager { levelsArray = LevelTemplates.All, intro = IntroTemplate.Template });
        root.Add(new PlayerData { shopImages = ItemPictures.All });
        Cast.Furnish(root.Add(new QuestManager { questPictureGO = PortraitStand }));
        root.Add<SoundCheck>();
        root.Add(new SoundManager
        {
            allSounds = SoundTable.Create(),
            effectsSource = root.Add<AudioSource>(),
            musicSources = [root.Add<AudioSource>(), root.Add<AudioSource>()],
        });
    }
}
