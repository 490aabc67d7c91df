namespace Dunerova.Game;

// The letter-by-letter fade of dialogues, banners and hints.
public sealed partial class UiIngame
{
    private const int LongText = 20;

    /// <summary>A routine that reveals one more letter at each step, while the last few grow opaque.</summary>
    /// <param name="RolloverCharacterSpread">The number of steps that one letter takes.</param>
    public IEnumerable<Wait> FadeInText(Label m_TextComponent, float FadeSpeed, int RolloverCharacterSpread)
    {
        var label = m_TextComponent;
        var text = label.Text;
        var count = label.CharacterCount;
        var pause = 0.25f - 0.01f * FadeSpeed * (count > LongText ? 1.5f : 1);
        var alphaStep = RolloverCharacterSpread > 0 ? Math.Max(byte.MaxValue / RolloverCharacterSpread, 1) : 1;
        label.SetAllCharacterAlphas(0);

        var firstFading = 0;
        for (var revealed = 1; firstFading < count; revealed = Math.Min(revealed + 1, count))
        {
            for (var frames = 0; frames < 2 && !label.IsLive; frames++)
                yield return Wait.Frame;

            // A new text brings its own fade.
            if (label.Text != text)
                yield break;

            for (var i = firstFading; i < revealed; i++)
                label.SetCharacterAlpha(i, (byte)Math.Min(label.GetCharacterAlpha(i) + alphaStep, byte.MaxValue));
            while (firstFading < revealed && label.GetCharacterAlpha(firstFading) == byte.MaxValue)
                firstFading++;

            yield return pause > 0 ? Wait.Seconds(pause) : Wait.Frame;
        }
    }

    private Routine FadeIn(Label label) => StartRoutine(FadeInText(label, 20, 5));
}
