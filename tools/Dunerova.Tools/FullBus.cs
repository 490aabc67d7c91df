namespace Dunerova.Tools;

/// <summary>A bus with every seat taken, for pictures and measurements.</summary>
public static class FullBus
{
    private const string StrongestEngine = "engine9";
    private const int Crowd = 20;

    /// <summary>On the boarding screen, ready to leave.</summary>
    public static Driver Boarding(string body) => Fill(Driver.InCity(arrange: (player, _) => Fit(player, body)));

    /// <summary>Fits a body, with an engine that can pull all its seats, both as new.</summary>
    public static void Fit(PlayerData player, string body) => Driver.Install(player, body, StrongestEngine);

    /// <summary>Goes from the city menu to the boarding screen and boards everyone who fits.</summary>
    public static Driver Fill(Driver game, int? to = null)
    {
        game.Quests.cityPeople[game.Player.currentLevel] = Crowd;
        game.StartBoarding(to).BoardAllWhoFit();
        game.Wait(1.5f);
        return game;
    }
}
