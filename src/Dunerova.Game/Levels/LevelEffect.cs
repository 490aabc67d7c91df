namespace Dunerova.Game;

/// <summary>The one-shot effects of <see cref="Level.addEffect"/>, which also takes any crash type.</summary>
public static class LevelEffect
{
    public const string Contact = "contact";
    public const string Acceleration = "acceleration";
    public const string BusFront = "busFront";
    public const string BusLand = "busLand";
}

/// <summary>The order of <see cref="Level.busFrontEffects"/>.</summary>
public enum FrontEffect
{
    DodgeDust,
    LandingDust,
    CaughtLuggage,
    StartBurst,
    Salute,
    RewardGlow,
}
