namespace Dunerova.Game;

/// <summary>Shorthands for the things every screen does to its nodes.</summary>
public static class UiNodeExtensions
{
    /// <summary>The first label on or under the node, shown or not.</summary>
    public static Label FirstLabel(this Node node) => node.GetInChildren<Label>(includeInactive: true);

    /// <summary>The first fly-in on or under the node, shown or not.</summary>
    public static RectTransformFlyIn FirstFlyIn(this Node node) =>
        node.GetInChildren<RectTransformFlyIn>(includeInactive: true);

    /// <summary>Flies in every shown element under the node, one after another.</summary>
    /// <returns>The delay that would have come next.</returns>
    public static float FlyInAll(this Node node, float step, float firstDelay = 0) =>
        node.AllInChildren<RectTransformFlyIn>().FlyInAll(step, firstDelay);

    public static float FlyInAll(this IEnumerable<RectTransformFlyIn> elements, float step, float firstDelay = 0)
    {
        var delay = firstDelay;
        foreach (var element in elements)
        {
            element.FlyIn(delay);
            delay += step;
        }

        return delay;
    }

    /// <summary>Stops whatever the node was doing and sets it wobbling around its full size.</summary>
    public static void Throb(this Node node, float amount)
    {
        node.StopTweens();
        node.LocalScale = Vector2.One;
        node.PunchScale(amount, 1.5f).Delay(0.1f);
    }
}
