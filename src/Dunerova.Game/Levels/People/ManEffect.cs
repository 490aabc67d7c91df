namespace Dunerova.Game;

/// <summary>The effects of <see cref="Man.addEffect"/>.</summary>
public static class ManEffect
{
    public const string Fly = "fly";
    public const string TakeSit = "takeSit";
    public const string TakeSitSmallSound = "takeSitSmallSound";
}
