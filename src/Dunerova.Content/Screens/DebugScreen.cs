/*
 * Builds a hidden panel of switches and buttons for testing and connects them to a DebugMenu
 * component, but only when the host runs in debug mode. The button that opens the panel and the
 * frame rate counter hang on the canvas, so they can be seen while the panel is closed. Build
 * passes the controls to fields of the menu, whose handlers do the work. Captions are written
 * straight into the labels.
 */
namespace Dunerova.Content;

/// <summary>The developers' panel. It exists only with --debug, so its labels are not in the text table.</summary>
public static class DebugScreen
{
    private const float Pitch = 236;

    private static readonly string[] Languages = ["default", "English", "Chinese"];

    public static void Build(Node canvas, UiIngame ui)
    {
        // Without debug mode neither the panel nor its DebugMenu exists, so other code can't count
        // on finding them.
        if (!World.Current.Host.Debug)
            return;

        var panel = canvas.AddDarkPanel("debug", 0, 0, 780, 540).Hidden();
        var menu = panel.Add<DebugMenu>();
        // This button and the panel's close button both call Show, which therefore has to open and
        // close the panel in turn.
        canvas.AddRoundButton("debugButton", 614, 80, 44, Tone.Grey, "cog").OnClick(menu.Show);
        panel.AddCloseButton().OnClick(menu.Show);
        panel.AddTitle("title", 0, 224, 400, 48, 34).Text = "Debug";

        var fps = canvas.AddTitle("fps", 586, 38, 100, 28, 20);
        menu.fpsCounter = fps.Node.Add(new FpsCounter { label = fps }).Node.Hidden();
        menu.fastTravel = AddSwitch(panel, -Pitch, "Short trips", menu.SwitchToggle);
        menu.fastMissions = AddSwitch(panel, 0, "Quick quests", menu.SwitchToggle);
        menu.showFps = AddSwitch(panel, Pitch, "Frame rate", menu.SwitchToggleFps);

        AddHeading(panel, 92, "Everything below restarts the game. Jump to a quest:");
        // Centred on quest 4: button 0 stands at -4 * 79 = -316 and button 8 at 316, with 5
        // between buttons 74 wide. The assignments below take indexes 0 to 8, so fewer than nine
        // cities would throw here, and a tenth would get a button but no field.
        var jumps = Enumerable.Range(0, Geography.CityCount)
            .Select(no => AddButton(panel, $"q{no}", $"{no}", (no - 4) * 79, 38, 74, Tone.Blue, () => menu.OnQ(no)))
            .ToArray();
        (menu.q0, menu.q1, menu.q2, menu.q3, menu.q4) = (jumps[0], jumps[1], jumps[2], jumps[3], jumps[4]);
        (menu.q5, menu.q6, menu.q7, menu.q8) = (jumps[5], jumps[6], jumps[7], jumps[8]);

        menu.addMoney = AddButton(panel, "addMoney", "Rich", -Pitch, -46, 220, Tone.Green, () => menu.onMoney(true));
        menu.removeMoney = AddButton(panel, "removeMoney", "Broke", 0, -46, 220, Tone.Orange, () => menu.onMoney(false));
        menu.clearInventory =
            AddButton(panel, "clearInventory", "Starter bus", Pitch, -46, 220, Tone.Red, menu.OnClearInventory);

        AddHeading(panel, -112, "Language:");
        // Index 1 is the middle button: the three stand at -236, 0 and 236. The loop variable is
        // new in each round, so each button keeps its own language.
        foreach (var (i, language) in Languages.Index())
        {
            AddButton(panel, language, language, (i - 1) * Pitch, -160, 220, Tone.Teal,
                () => menu.OnChangeLanguage(language));
        }

        AddButton(panel, "restart", "Restart", 0, -224, 220, Tone.Grey, menu.RestartAndroid);
    }

    private static void AddHeading(Node panel, float y, string text) =>
        panel.AddLightText("heading", 0, y, 700, 30, 21).Text = text;

    private static Button AddButton(
        Node panel, string name, string text, float x, float y, float width, Tone tone, Action action)
    {
        var button = panel.AddPill(name, x, y, width, 56, tone).OnClick(action);
        // The pill was made without a text key, so the caption goes directly into its "txt" child.
        button.Child("txt").Get<Label>().Text = text;
        return button.Get<Button>();
    }

    /// <summary>
    /// The caption also serves as the node's name. The handler takes no argument, so it has to read
    /// the new state from the Toggle that Build stored in the menu.
    /// </summary>
    private static Toggle AddSwitch(Node panel, float x, string text, Action switched)
    {
        var node = panel.AddPaperPlate(text, x, 158, 220, 56);
        node.AddChip("socket", -80, 0, 34, 34);
        node.AddInkText("txt", 22, 0, 160, 40, 21).Text = text;
        return node.Add(new Toggle { Mark = node.AddIcon("done", -80, 0, 42).Node, Bound = switched });
    }
}
