namespace Dunerova.Content;

// Buttons. Each is a node with a Button on it; the engine gives them their hover, press and disabled looks.
public static partial class Skin
{
    private const float LargeRoundButton = 100;

    /// <summary>A rounded button, 52 px high or more, with its label in "txt" and an optional icon before it.</summary>
    public static Node AddPill(this Node parent, string name, float x, float y, float width, float height, Tone tone,
        string? textKey = null, string? icon = null)
    {
        var pill = parent.AddGroup(name, x, y, width, height).Sliced(ArtOf("pill", tone), 25);
        var iconSize = icon is null ? 0 : Math.Min(height * 0.6f, 52);
        var (textWidth, fontSize) = (width - iconSize - 40, Math.Clamp(height * 0.4f, 20, 30));
        var label = tone == Tone.Paper
            ? pill.AddInkText("txt", iconSize / 2, 5, textWidth, height - 18, fontSize)
            : pill.AddTitle("txt", iconSize / 2, 5, textWidth, height - 18, fontSize);
        label.Says(textKey);
        if (icon is not null)
            pill.AddIcon(icon, 18 + (iconSize - width) / 2, 4, iconSize);
        pill.Add<Button>();
        return pill;
    }

    /// <summary>The face of a round button. Large ones get a studded rim.</summary>
    public static Node AddDisc(this Node parent, string name, float x, float y, float size, Tone tone) =>
        parent.AddPicture(name, Icon(ArtOf(size >= LargeRoundButton ? "round" : "small", tone)), x, y, size, size).Node;

    /// <summary>A round button with a child "icon".</summary>
    public static Node AddRoundButton(this Node parent, string name, float x, float y, float size, Tone tone, string icon)
    {
        var button = parent.AddDisc(name, x, y, size, tone);
        var picture = button.AddPicture("icon", Icon(icon), 0, size * 0.03f, size * 0.56f, size * 0.56f);
        button.Add(new TiltParallax { Target = picture.Node, Amount = size * 0.02f });
        button.Add<Button>();
        return button;
    }

    /// <summary>The way back, always in the bottom left corner.</summary>
    public static Node AddBackButton(this Node screen, string name = "back") =>
        screen.AddRoundButton(name, -572, -294, 104, Tone.Red, "back").FliesFrom(RectTransformFlyIn.Sides.Left);

    /// <summary>A cross on the top right corner of a window.</summary>
    public static Node AddCloseButton(this Node window) =>
        window.AddRoundButton("close", window.Width / 2 - 14, window.Height / 2 - 14, 64, Tone.Red, "close");

    /// <summary>A word over the lower rim of a round button.</summary>
    public static Node Captioned(this Node button, string textKey)
    {
        var plate = button.AddPlate("caption", 0, 14 - button.Height / 2, button.Width * 0.8f, 36);
        plate.AddLightText("txt", 0, 1, plate.Width - 12, 30, 22).Says(textKey);
        return button;
    }

    /// <summary>Makes the node a button that clicks and then acts.</summary>
    public static Node OnClick(this Node node, Action action) => node.OnSilentClick(() =>
    {
        Live.Play(Sound.Click);
        action();
    });

    /// <summary>Makes the node a button that only clicks, until the game gives it something to do.</summary>
    public static Node Clickable(this Node node) => node.OnSilentClick(() => Live.Play(Sound.Click));

    /// <summary>For actions that make their own sound.</summary>
    public static Node OnSilentClick(this Node node, Action action)
    {
        node.GetOrAdd<Button>().Bound = action;
        return node;
    }

    /// <summary>Makes the node a button that asks for a rewarded video.</summary>
    public static Node PlaysVideoFor(this Node node, string rewardKey) =>
        node.OnClick(() => Ads.instance.ShowRewardedAds(rewardKey));

    private static string ArtOf(string shape, Tone tone) => $"{shape}_{tone.ToString().ToLowerInvariant()}";
}
