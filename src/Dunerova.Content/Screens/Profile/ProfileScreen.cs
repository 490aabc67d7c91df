/*
 * Builds the profile screen and, in the main menu, the header that opens it. A single PlayerInfo
 * drives both, so its name, rank, quest and picture fields are arrays holding one entry for the
 * header and one for the licence. AddHeader creates these arrays and AddLicence extends them, so
 * their order matters. The journal and achievements windows come last, because they are given the
 * finished front page to hide. ui.mainmenu must exist before Build is called.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The driver's licence on the left, her goals on the right, and their header in the city menu.</summary>
public static class ProfileScreen
{
    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.playerInfo = canvas.AddScreen("playerInfo").HidesWorld(ui);
        var profile = screen.Add<PlayerInfo>();
        screen.AddPicture("wall", Art.Sprite("profile/wall"), 0, 0, Canvas.Width, Canvas.Height).BlocksInput = true;
        screen.AddBackButton().OnClick(() => ui.ChangeStat(ScreenState.Waiting));

        AddHeader(ui, profile);
        AddLicence(screen, profile);
        GoalPanels.Add(screen, profile, ui);

        // Picks the panels that fly in, which leaves out the wall. This has to run before the
        // journal is added: that window has a fly-in of its own and would otherwise end up in the
        // list of nodes it hides.
        Node[] frontPage = [.. screen.Children.Where(child => child.Has<RectTransformFlyIn>())];
        profile.questLog = JournalWindow.Add(screen, frontPage);
        profile.achiWindow = AchievementGrid.Add(screen, frontPage);
    }

    /// <summary>
    /// Sits in ui.mainmenu rather than on the profile screen, and sets each array afresh. Run after
    /// AddLicence, it would drop the licence's entries.
    /// </summary>
    private static void AddHeader(UiIngame ui, PlayerInfo profile)
    {
        var header = ui.mainmenu.AddGroup("profile", -450, 304, 360, 96)
            .FliesFrom(Sides.Left)
            .OnClick(() => ui.ChangeStat(ScreenState.PlayerInfo));
        var plate = header.AddPlate("plate", 22, 0, 316, 88);
        profile.playerNameTxt = [plate.AddLightText("name", 26, 23, 226, 30, 23).Aligned(Align.Left)];
        profile.rankTxt = [plate.AddLightText("rank", 26, -2, 226, 24, 18).Aligned(Align.Left).Tinted(Palette.Gold)];
        profile.questsCompletedTxt =
            [plate.AddLightText("quests", 26, -23, 226, 24, 18).Aligned(Align.Left).Tinted(Palette.Sand)];
        profile.profilePicture = [AddPortrait(header, -130, 0, 100)];
        profile.canClaimReward = header.AddBadge("canClaim", -88, 36).Hidden();
        profile.haveAQuest = header.AddIcon("quest", -154, -78, 48).Node.Hidden();
        profile.haveATask = header.AddIcon("task", -104, -78, 48).Node.Hidden();
    }

    private static void AddLicence(Node screen, PlayerInfo profile)
    {
        var card = screen.AddPaperPanel("licence", -416, 58, 416, 576).FliesFrom(Sides.Left);
        card.AddBunting(0, 256, 330);

        var portrait = AddPortrait(card, 0, 136, 208);
        // AddPortrait returns the inner picture, so the parent is its paper plate, and a tap on
        // the rim counts too. The lambda matters: achiWindow is only set at the end of Build, so
        // it must be read when the tap comes, not here.
        portrait.Node.Parent!.OnClick(() => profile.achiWindow.Init(true));
        // Copies the header's entry into a new array and adds the licence's after it. Rank and
        // quests below do the same.
        profile.profilePicture = [.. profile.profilePicture, portrait];
        profile.playerNameTxtInput = AddNameField(card, profile);
        profile.rankTxt = [.. profile.rankTxt, card.AddInkText("rank", 0, -62, 360, 38, 28).Tinted(Palette.Red)];
        profile.questsCompletedTxt = [.. profile.questsCompletedTxt, card.AddInkText("quests", 0, -96, 360, 30, 22)];

        var awards = card.AddPill("achievements", 0, -156, 340, 64, Tone.Blue, "profile_achievements", "star")
            .OnClick(() => profile.achiWindow.Init(true));
        profile.newAchiv = awards.AddBadge("new", 160, 24).Hidden();
        card.AddPill("journal", 0, -226, 340, 64, Tone.Teal, "profile_journal", "paper")
            .OnSilentClick(profile.ShowQuestsLog);
    }

    private static TextField AddNameField(Node card, PlayerInfo profile)
    {
        var plate = card.AddPlate("name", 0, -8, 364, 56);

        // A gold ring round the plate, and a gold caret after the name, while it is being typed.
        var frame = plate.AddPicture("editFrame", Skin.Icon("plate_edit"), 0, 0, 364 + 14, 56 + 14);
        (frame.Fit, frame.Border) = (ImageFit.Sliced, 28);
        frame.Node.Active = false;
        plate.AddPicture("pencil", Art.Sprite("profile/pencil"), 154, 0, 32, 32);
        var label = plate.AddLightText("txt", -12, 0, 300, 44, 28);
        // Keeps the name on one line, however long it is.
        label.Wrap = false;
        var caret = label.Node.AddPicture("caret", null, 0, 0, 4, 32);
        caret.Color = Palette.Gold;
        caret.Node.Active = false;

        // Ring and caret start inactive and are handed to the field along with the label. The
        // limits come from PlayerInfo, so the length and font size are defined in one place.
        var field = plate.Add(new TextField
        {
            Label = label,
            MaxLength = PlayerInfo.MaxNameLength,
            LeastFontSize = PlayerInfo.LeastNameSize,
            Frame = frame.Node,
            Caret = caret.Node,
        });
        field.Selected += profile.SelectToChangeName;
        // The value that the event carries is dropped, and ChangeName is called without it.
        field.EditEnded += _ => profile.ChangeName();
        return field;
    }

    private static Image AddPortrait(Node parent, float x, float y, float size) =>
        parent.AddPaperPlate("portrait", x, y, size, size)
            .AddPicture("picture", Art.Sprite("achievements/no"), 0, 0, size - 12, size - 12);
}
