namespace Dunerova.Content;

/// <summary>The parts that figures are drawn in. A part named "a-b" hangs from part "a" and moves with it.</summary>
public static class Part
{
    public const char Joint = '-';

    /// <summary>The whole figure, pivoting on the ground between its feet.</summary>
    public const string Rig = "rig";
    public const string Shadow = "shadow";

    public const string Body = "body";
    public const string Head = "head";
    public const string Pack = "pack";
    public const string ArmBack = "armBack";
    public const string ForearmBack = "armBack-fore";
    public const string ArmFront = "armFront";
    public const string ForearmFront = "armFront-fore";
    public const string LegBack = "legBack";
    public const string LegFront = "legFront";

    // Faces, of which one shows at a time.
    public const string Calm = "head-calm";
    public const string Joy = "head-joy";
    public const string Shock = "head-shock";

    /// <summary>Closed lids, laid over the calm face.</summary>
    public const string Blink = "head-calm-blink";

    public const string Ear = "head-ear";
    public const string Tail = "tail";
    public const string Bell = "bell";
    public const string Fore = "fore";
    public const string ForeFar = "foreFar";
    public const string Hind = "hind";
    public const string HindFar = "hindFar";
    public const string WingBack = "wingBack";
    public const string WingFront = "wingFront";
    public const string FinBack = "finBack";
    public const string FinFront = "finFront";

    /// <summary>Whatever sticks out of a piece of cargo.</summary>
    public const string Load = "load";
}
