namespace Dunerova.Tools;

/// <summary>Sheets of the jointed figures, built by their own templates and caught in every state they can play.</summary>
internal static class FigureSheets
{
    private const int Columns = 6;
    private const int Rows = 2;

    /// <summary>Far enough into every clip for its limbs to have left the rest pose.</summary>
    private const float PoseSeconds = 0.3f;

    private const float FloorMargin = 12;

    public static void Draw(Album album)
    {
        var coast = new Level();
        Passengers.Furnish(coast, region: 1);
        var quests = new QuestManager();
        Cast.Furnish(quests);

        DrawGroup(album, "passengers", [.. coast.people, .. coast.specialPeople]);
        DrawGroup(album, "cast", [.. quests.questPeople.Select(person => person.go!)]);
        DrawGroup(
            album,
            "wildlife",
            [Animals.Monkey, Animals.Partridge, Animals.Crab, Animals.Flamingo, Animals.Dorado, Animals.Dolphin]);
    }

    private static void DrawGroup(Album album, string group, Template[] figures)
    {
        var cell = new Vector2(Sheet.Width / Columns, Sheet.Height / Rows);
        foreach (var (no, page) in PosesOf(figures).Chunk(Columns * Rows).Index())
        {
            using var sheet = new Sheet();
            foreach (var (i, (figure, state)) in page.Index())
            {
                var foot = cell * new Vector2(i % Columns + 0.5f, i / Columns + 1) - Vector2.UnitY * Sheet.CaptionHeight;
                AddFigure(sheet, figure, state, foot - Vector2.UnitY * FloorMargin);
                sheet.AddCaption($"{figure.Name}: {state}", foot, cell.X);
            }

            sheet.Wait(PoseSeconds);
            sheet.Save(album.NewPage($"{group}-{no + 1}"));
        }
    }

    private static List<(Template Figure, string State)> PosesOf(Template[] figures) =>
        [.. figures.SelectMany(figure => figure.Build().Get<Animator>().States.Select(state => (figure, state)))];

    private static void AddFigure(Sheet sheet, Template figure, string state, Vector2 foot)
    {
        // Without these it needs no level around it, and holds the pose it is given.
        var node = figure.Build();
        node.TryGet<Man>()?.Remove();
        node.TryGet<Enemy>()?.Remove();
        node.TryGet<Liveliness>()?.Remove();
        node.Find("alert")?.Active = false;

        sheet.AddActor(node, foot + Vector2.UnitY * node.Child(Part.Rig).LocalY * Sprite.PixelsPerUnit);
        node.Get<Animator>().Play(state);
    }
}
