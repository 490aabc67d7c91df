namespace Dunerova.Content;

/// <summary>The ids of what the garage can fit, and the measures that bodies and wheels are drawn to.</summary>
public static class BusParts
{
    public const float WheelRadius = 0.5f;

    /// <summary>The front hub, from the origin of the bus. The rear one mirrors it.</summary>
    public static readonly Vector2 Axle = new(1.8f, -0.58f);

    public static readonly string[] Bodies = Numbered("body", 0, 13);
    public static readonly string[] Engines = Numbered("engine", 1, 12);
    public static readonly string[] Wheels = [.. Numbered("wheel", 1, 13), "questWheel"];

    public static Sprite Wheel(string id) => Art.Sprite("wheels/" + id);

    public static Sprite? WheelWear(string id) => Art.Wear("wheels/" + id);

    private static string[] Numbered(string kind, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => kind + number)];
}
