namespace Dunerova.Game;

/// <summary>One pip for each unit of the bus's durability, with the time until the mechanic is done.</summary>
public sealed class DamagePanel : Component
{
    public Image[] imgs = [];

    /// <summary>The pictures of a pip, in the order of <see cref="Pip"/>.</summary>
    public Sprite[] sprites = [];
    public Node? timer;

    public enum Pip
    {
        Full,
        Damaged,
        Absent,
    }

    public static Pip PipAt(int index, float durability, float maxDurability)
    {
        if (index >= maxDurability)
            return Pip.Absent;

        return index <= durability - 1 || durability >= maxDurability ? Pip.Full : Pip.Damaged;
    }

    public void UpdatePanel(float durability, float maxDurability)
    {
        for (var i = 0; i < imgs.Length; i++)
            imgs[i].Sprite = sprites[(int)PipAt(i, durability, maxDurability)];

        timer?.Active = durability < maxDurability;
    }

    public void UpdateTimeOnPanel(string txt)
    {
        timer?.Active = true;
        timer?.Write(txt);
    }

    public void HideCooldown() => timer?.Active = false;
}
