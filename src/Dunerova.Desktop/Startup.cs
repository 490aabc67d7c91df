using Dunerova.Content;
using Dunerova.LocalServices;
using PSGameSDK;

namespace Dunerova.Desktop;

/// <summary>Starts the game in a fresh world, the same way for the window and for a headless run.</summary>
public static class Startup
{
    private static readonly ServiceViews Views = new()
    {
        Intermission = PublisherViews.Intermission,
        PrivacyPolicy = PublisherViews.PrivacyPolicy,
        UserAgreement = PublisherViews.UserAgreement,
        QuitQuestion = PublisherViews.QuitQuestion,
        AgeMark = PublisherViews.AgeMark,
    };

    /// <param name="relaunch">Asks the host to start the game again once this run has ended.</param>
    public static void Begin(World world, Action relaunch)
    {
        StandIns.Register(world, Views, relaunch);
        world.Load(MainScene.Create(AnalyticsSettings.ReadFrom(new DiskFolder(AppContext.BaseDirectory))));
    }
}
