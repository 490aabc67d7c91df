namespace Dunerova.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("<b><color=#16E2F5>Oran</color></b>?", "Oran?")]
    [InlineData("<alpha=#A0><s>a</s></nobr></color>", "a")]
    [InlineData("1 < 2 <i>and</i> <color=red>", "1 < 2 <i>and</i> <color=red>")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown)
    {
        Assert.Equal(shown, RichText.Plain(text));
        Assert.Equal(text, RichText.Plain(RichText.Escape(text)));
    }

    [Theory]
    [InlineData("mmm mmm mmm mmm", 200, 2, false)]
    [InlineData("mmm <nobr>mmm mmm</nobr> mmm", 200, 3, false)]
    [InlineData("mmm\n\nmmm", 200, 3, false)]
    [InlineData("伟大的球员伟大的球员", 200, 2, false)]
    [InlineData("mmm mmm mmm", 22, 1, true)]
    public void Text_wraps_where_it_may_and_shrinks_only_when_it_must(string text, float height, int lines, bool shrinks)
    {
        var label = SpawnCanvas().AddChild(new Node("label") { Size = new(130, height) })
            .Add(new Label { Text = text, FontSize = 20 });

        var layout = label.Measure();

        Assert.True(layout.Fits);
        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < 20));
    }
}
