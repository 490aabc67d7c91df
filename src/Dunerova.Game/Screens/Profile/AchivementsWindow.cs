namespace Dunerova.Game;

/// <summary>The grid of achievements. The picture of a completed one can be chosen as the driver's portrait.</summary>
public sealed class AchivementsWindow : Component
{
    private const int Rows = 3;
    private const float CloseSeconds = 0.66f;

    /// <summary>Holds one tile for each achievement, in the table's order.</summary>
    public Node content = null!;
    public Sprite[] achivmentsSprites = [];
    public Routine? closeRoutine;

    private static Achiv[] Achievements => Live.Player.achivements;

    public void Init(bool doAnimation)
    {
        Node.Active = true;
        foreach (var (no, tile) in content.Children.Index())
        {
            tile.Active = no < Achievements.Length;
            if (!tile.Active)
                continue;

            FillTile(tile, no);
            if (doAnimation)
                tile.SpringFrom(0, 0.55f, delay: no % Rows * 0.05f);
        }

        // Only on opening: after a tap, the chosen tile has to stay under the pointer for the second one.
        var firstNew = Array.FindIndex(Achievements, achievement => achievement.isNew);
        if (doAnimation && firstNew >= 0)
            content.TryGetInParents<ScrollView>()?.NormalizedX = Math.Max(0, (firstNew - 2f) / content.Children.Count);
    }

    /// <summary>The first tap chooses the portrait and the second closes the window.</summary>
    public void SelectPicture(int no)
    {
        var tapped = Achievements[no];
        if (!tapped.completed || closeRoutine is not null)
            return;

        if (tapped.selected)
        {
            closeRoutine = StartRoutine(CloseAnimation(no));
            return;
        }

        foreach (var achievement in Achievements)
            achievement.selected = achievement == tapped;
        tapped.isNew = false;
        SaveSystem.SaveGame();
        Init(false);
    }

    public IEnumerable<Wait> CloseAnimation(int no)
    {
        foreach (var (index, tile) in content.Children.Index())
        {
            if (index == no)
                tile.ScaleTo(1.1f, CloseSeconds).Ease(Ease.Linear);
            else
                tile.ScaleTo(0, 0.35f).Ease(Ease.InBack);
        }

        Live.Play(Sound.Camera);
        yield return Wait.Seconds(CloseSeconds);
        OnClose();
    }

    public void OnClose()
    {
        closeRoutine?.Stop();
        closeRoutine = null;
        foreach (var achievement in Achievements)
            achievement.isNew = false;
        SaveSystem.SaveGame(); // Seen is seen: after a quit, the marks must not call them new again.

        Node.Active = false;
        Live.Ui.playerInfo.Get<PlayerInfo>().InitMenu();
    }

    protected override void OnDisable() => closeRoutine = null;

    private static string Describe(Achiv achievement)
    {
        var text = Live.Text("a_" + achievement.id);
        return achievement.total == -1 ? text : Placeholders.Fill(text, achievement.total - achievement.num);
    }

    private void FillTile(Node tile, int no)
    {
        var achievement = Achievements[no];
        var picture = tile.Child("img").Get<Image>();
        picture.Sprite = achivmentsSprites.ElementAtOrDefault(no) ?? picture.Sprite;
        picture.Color = Color.White.WithAlpha(achievement.completed ? 1 : 0.6f);

        tile.Child("desc").Active = !achievement.completed;
        if (!achievement.completed)
            tile.Child("desc").Write(Describe(achievement));

        tile.Child("selected").Active = achievement.selected;
        tile.Child("locked").Active = !achievement.selected && !achievement.completed;
        tile.Child("unlocked").Active = !achievement.selected && achievement.completed;
        tile.Child("newA").Active = achievement.isNew;
        tile.Get<Button>().SetListener(() =>
        {
            Live.Play(Sound.Click);
            SelectPicture(no);
        });
    }
}
