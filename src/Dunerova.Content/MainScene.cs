using PSGameSDK;
using ZorvikSDK;

namespace Dunerova.Content;

/// <summary>The game's one scene: the interface, the loader of the root object, and the services.</summary>
public static class MainScene
{
    public static Scene Create(AnalyticsSettings analytics) => new("Main", () =>
    {
        World.Current.Add(Interface.Build());

        var loader = new Node("Loader");
        loader.Add(new Loader { gameManager = RootTemplate.Template });
        World.Current.Add(loader);

        World.Current.Add(new Node("Publisher")).Add<Zorvik>();
        World.Current.Add(new Node("Analytics"))
            .Add(new PelloDataAndroid { appid = analytics.AppId, appscr = analytics.AppSecret });
    });
}
