namespace Dunerova.LocalServices;

/// <summary>
/// How the plug-in's views look. Whoever starts the game hands them in, so that they can match it; the stand-ins
/// decide only when they come and go. Each but the age mark has a button "dismiss" somewhere in it.
/// </summary>
public sealed record ServiceViews
{
    /// <summary>Stands in for a rewarded video. It has a label "countdown" and an image "progress".</summary>
    public required Template Intermission { get; init; }

    public required Template PrivacyPolicy { get; init; }

    public required Template UserAgreement { get; init; }

    /// <summary>Has a button "confirm" too.</summary>
    public required Template QuitQuestion { get; init; }

    public required Template AgeMark { get; init; }
}
