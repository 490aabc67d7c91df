/*
 * Reads one key from small XML samples: the first of two entries wins, markup is dropped, a
 * Chinese section is preferred to the English one asked for, and a missing language or broken XML
 * gives back the key.
 */
namespace Dunerova.Game.Tests;

public class LangTests
{
    private const string English = """
        <English>
          <string name="x">first\n<b>line</b> &amp; more</string>
          <string name="x">second</string>
        </English>
        """;

    [Theory]
    [InlineData($"<texts>{English}</texts>", "first\nline & more")]
    [InlineData($"<texts>{English}<Chinese><string name='x'>一</string></Chinese></texts>", "一")]
    [InlineData("<texts><French/></texts>", "x")]
    [InlineData("<texts><English>", "x")]
    public void A_key_gives_its_first_text_in_the_language_of_the_build_or_else_itself(string xml, string text) =>
        Assert.Equal(text, new Lang("English", xml).GetString("x"));
}
