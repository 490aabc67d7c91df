namespace Dunerova.Content;

/// <summary>The condition of the whole bus as a row of pips, with the mechanic's countdown above it.</summary>
public static class DamagePips
{
    /// <summary>The toughest body, engine and wheels add up to this.</summary>
    private const int Pips = 13;
    private const float Pitch = 18;

    public static Node Add(Node parent, UiIngame ui, string name, float x, float y)
    {
        Sprite[] looks = [Art.Sprite("garage/pip-full"), Art.Sprite("garage/pip-damaged"), Art.Sprite("garage/pip-absent")];
        var plate = parent.AddPlate(name, x, y, 300, 56);
        plate.AddIcon("shield", -122, 0, 42);

        var timer = plate.AddChip("timer", 88, 38, 104, 30).Hidden();
        timer.AddIcon("clock", -38, 0, 34);
        timer.AddLightText("txt", 13, 0, 72, 28, 20);

        var panel = plate.Add(new DamagePanel
        {
            sprites = looks,
            timer = timer,
            imgs = [.. Enumerable.Range(0, Pips)
                .Select(i => plate.AddPicture($"pip{i}", looks[^1], i * Pitch - 88, 0, 19, 28))],
        });
        ui.damagePanels = [.. ui.damagePanels, panel];
        return plate;
    }
}
