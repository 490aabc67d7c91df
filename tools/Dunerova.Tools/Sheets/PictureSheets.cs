/*
 * Lays out still pictures on captioned pages, group by group, with the shop's pictures last. Draw
 * takes the group from the first part of a picture's name and leaves out the rigged ones.
 * DrawGroup wraps each sprite in a Cell and packs twice with the same method: cells into rows by
 * width, then rows into pages by height. Cell shrinks a picture too large for a sheet, which is
 * what lets a row fit on a page.
 */
namespace Dunerova.Tools;

/// <summary>Sheets of the still pictures, set in rows like words, so that each takes as much room as it needs.</summary>
internal static class PictureSheets
{
    private const float Gap = 8;
    private const float NarrowestCell = 112;

    /// <summary>These are drawn in parts, and make sense only once the game has put them together.</summary>
    private static readonly string[] RiggedGroups = ["people", "cast", "animals", "cargo", "intro"];

    /// <summary>
    /// Leaves out just what Cell.Width and HeightOf add back, so a picture of this size fills a
    /// sheet exactly.
    /// </summary>
    private static readonly Vector2 LargestPicture = new(Sheet.Width - Gap, Sheet.Height - Sheet.CaptionHeight - Gap);

    public static void Draw(Album album)
    {
        foreach (var group in Art.Names().Where(name => !IsRigged(name)).GroupBy(GroupOf, Art.Sprite))
            DrawGroup(album, group.Key, group);
        DrawGroup(album, "shop", ItemPictures.All);
    }

    private static string GroupOf(string name) => name.Split('/')[0];

    /// <summary>
    /// Both tests count: a picture in one of these groups that has no parts is whole already, and
    /// is drawn.
    /// </summary>
    private static bool IsRigged(string name) => RiggedGroups.Contains(GroupOf(name)) && Art.Parts(name).Count > 0;

    private static void DrawGroup(Album album, string group, IEnumerable<Sprite> pictures)
    {
        var cells = pictures.Select(picture => new Cell(picture));
        var rows = Pack(cells, cell => cell.Width, Sheet.Width);
        foreach (var (no, page) in Pack(rows, HeightOf, Sheet.Height).Index())
        {
            using var sheet = new Sheet();
            var y = 0f;
            foreach (var row in page)
            {
                // Moves to the row's bottom edge first. The pictures then stand one caption's
                // height above it, with the captions in the strip between.
                y += HeightOf(row);
                AddRow(sheet, row, baseline: y - Sheet.CaptionHeight);
            }

            sheet.Save(album.NewPage($"{group}-{no + 1}"));
        }
    }

    private static void AddRow(Sheet sheet, List<Cell> row, float baseline)
    {
        var x = 0f;
        foreach (var cell in row)
        {
            var foot = new Vector2(x + cell.Width / 2, baseline);
            sheet.AddPicture(cell.Picture, foot, cell.Size);
            sheet.AddCaption(cell.Caption, foot, cell.Width);
            x += cell.Width;
        }
    }

    private static float HeightOf(List<Cell> row) => row.Max(cell => cell.Size.Y) + Sheet.CaptionHeight + Gap;

    /// <summary>Splits things, in their order, into runs that each fit the room.</summary>
    private static List<List<T>> Pack<T>(IEnumerable<T> things, Func<T, float> sizeOf, float room)
    {
        List<List<T>> runs = [];
        foreach (var thing in things)
        {
            // Only a sum above the room starts a new run. With room for 100, sizes 60, 40 and 10
            // give two runs: 60 and 40, then 10. A thing larger than the room gets a run to
            // itself.
            if (runs.Count == 0 || runs[^1].Sum(sizeOf) + sizeOf(thing) > room)
                runs.Add([]);
            runs[^1].Add(thing);
        }

        return runs;
    }

    private sealed record Cell(Sprite Picture)
    {
        public Vector2 Size => Picture.Size * Scale;
        /// <summary>
        /// The lower bound leaves a small picture room for its caption: one 50 wide needs 58 with
        /// the gap, and gets 112.
        /// </summary>
        public float Width => MathF.Max(Size.X + Gap, NarrowestCell);
        public string Caption => Scale < 1 ? $"{Name} ({Scale:P0})" : Name;

        /// <summary>The file's name already tells the group.</summary>
        private string Name => Picture.Name[(Picture.Name.IndexOf('/') + 1)..];

        /// <summary>
        /// Capped at 1, so small pictures are never enlarged. One twice as wide as the largest
        /// allowed, and no taller, is halved, and its caption then tells the scale.
        /// </summary>
        private float Scale => MathF.Min(1, MathF.Min(LargestPicture.X / Picture.Size.X, LargestPicture.Y / Picture.Size.Y));
    }
}
