/*
 * Feeds raw pointer, text and key reports to a headless world and checks what comes out as
 * touches, clicks and presses. Positions are in canvas units from the middle of the screen, with y
 * upwards, and 120 of them make one world unit.
 */
namespace Dunerova.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_drag_reported_within_one_frame_reaches_the_game_phase_by_phase()
    {
        Input.Press(0, new(0, 0));
        Input.Move(0, new(5, 0));
        Input.Move(0, new(9, 0));
        Input.Release(0, new(9, 0));

        // One tick more than there are phases, to show that the touch is gone after it ended. The
        // two moves merge, so 5 is never seen.
        for (var tick = 0; tick < 4; tick++)
        {
            Run.Tick();
            Heard.AddRange(Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
        }

        Assert.Equal(["Began 0", "Moved 9", "Ended 9"], Heard);
    }

    /// <summary>
    /// A disabled or locked button gives no click, yet it still keeps the press from the collider
    /// behind it, hence null.
    /// </summary>
    [Theory]
    [InlineData(true, false, "click")]
    [InlineData(false, false, null)]
    [InlineData(true, true, null)]
    public void A_press_on_a_button_never_reaches_the_road(bool interactable, bool locked, string? expected)
    {
        Spawn("camera").Add<Camera>();
        SpawnProbe().Node.Add(new BoxCollider { Size = new(10), IsTrigger = true });
        var button = AddButton(SpawnCanvas(), "click");
        (button.Interactable, button.Locked) = (interactable, locked);

        Click(0, 0);
        Assert.Equal(expected, Heard.Find(what => what is "click" or "press"));

        // The monkey at -2 lies under the click at -240 and takes it from the probe. The click at
        // 240 misses both the button and the monkey but is still inside the probe's box, which
        // reaches 5 units each way.
        Spawn("monkey", x: -2).Add<CapsuleCollider>();
        Click(-240, 0);
        Assert.DoesNotContain("press", Heard);
        Click(240, 0);
        Assert.Contains("press", Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_clipped_rows_take_no_press()
    {
        var view = SpawnCanvas().AddChild(new Node("list") { Size = new(100, 200) });
        var content = view.AddChild(new Node("content") { Size = new(100, 0), Pivot = new(0.5f, 1) });
        content.Add(new StackLayout { FitContent = true });
        var list = view.Add(new ScrollView { Content = content });
        foreach (var row in "ABCD")
            AddButton(content, $"{row}");
        Run.Tick(2);

        // The view spans y from -100 to 100, so this click falls on a row that is clipped away,
        // and the next one hits A.
        Click(0, -150);
        Click(0, 50);
        // The press starts on B and ends over the place where B was, but the drag between them
        // cancels the click. Four rows of 100 in a view of 200 can scroll by 200, so the list
        // stops at its end, with D under the last click.
        Input.Press(0, new(0, -90));
        Input.Move(0, new(0, 300));
        Input.Release(0, new(0, -50));
        Run.Wait(2);
        Click(0, -50);

        Assert.Equal(0, list.NormalizedY);
        Assert.Equal(["A", "D"], Heard);
    }

    [Fact]
    public void A_text_field_counts_an_emoji_as_one_character_and_keeps_the_back_key_to_itself()
    {
        var node = SpawnCanvas().AddChild(new Node("field") { Size = new(100) });
        var field = node.Add(new TextField { Label = node.Add<Label>(), MaxLength = 5 });
        field.EditEnded += Heard.Add;

        Click(0, 0);
        // The newline is dropped, and the tag's three characters, the bus and the sheep fill the
        // five places, so the cow is left out. Backspace then removes the whole sheep.
        Input.Type("<b>\n🚌🐑🐄");
        Input.PressKey(EditKey.Backspace);
        Input.PressBack();
        Run.Tick();

        Assert.Equal(["<b>🚌"], Heard);
        // The typed tag must come back as plain text, not be taken for markup.
        Assert.Equal("<b>🚌", RichText.Plain(field.Label.Text));
        Assert.False(Input.BackPressed);
    }

    private Button AddButton(Node parent, string name) =>
        parent.AddChild(new Node(name) { Size = new(100) }).Add(new Button { Bound = Note(name) });
}
