namespace Dunerova.Game;

/// <summary>Small chores that every menu screen has with its nodes.</summary>
internal static class ScreenNodes
{
    /// <summary>Writes into the first label on or below the node, shown or not.</summary>
    public static void Write(this Node node, string text) => node.FirstLabel().Text = text;

    public static void ShowEach(this Node[] nodes, bool shown)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }

    /// <summary>Shows the node at this index and hides the rest; an index out of range hides them all.</summary>
    public static void ShowOne(this Node[] nodes, int index)
    {
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].Active = i == index;
    }

    /// <summary>Destroys the rows of a list, hiding them first so that the layout drops them at once.</summary>
    public static void DiscardRows(this Node[] rows)
    {
        foreach (var row in rows)
        {
            row.Active = false;
            row.Destroy();
        }
    }

    /// <summary>Springs from the given scale to the natural size.</summary>
    public static void SpringFrom(this Node node, float scale, float seconds, float delay = 0)
    {
        node.StopTweens();
        node.LocalScale = new Vector2(scale);
        node.ScaleTo(1, seconds).Delay(delay).Ease(Ease.OutBack);
    }
}
