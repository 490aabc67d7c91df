/*
 * Checks that hints for the player, such as tapping hands, "new" marks, the giver's alert and map
 * markers, appear when there is something to do and vanish once it is done. A typical test starts
 * the story at a chosen step with just enough money or items, asserts that the cue shows, acts
 * through real taps, and asserts that it is gone. Several tests share one situation: quest 2 waits
 * at step 4 for the teapot, questItem0, which is bought in the garage's shop.
 */
namespace Dunerova.Game.Tests;

/// <summary>A pointing hand or a mark shows only while what it points at is what to do.</summary>
public sealed class CueTests
{
    /// <summary>
    /// Looked up anew at each use, so it isn't tied to the screens of a game that has been quit.
    /// </summary>
    private static Garage Garage => Live.Ui.garage.Get<Garage>();

    [Fact]
    public void The_hand_on_drive_goes_when_the_first_journey_is_made_by_the_map()
    {
        using var game = new Driver(seed: 4);
        var hand = game.Ui.mainmenu.Child("play/tappingHand");
        game.PlayUntil(() => game.Quests.Active is { id: 0, shouldGoToLevel: 1 } && Bot.IsInCityMenu);
        game.Wait(2);
        // ActiveInWorld requires the parents to be shown too. The last check reads the hand's own
        // Active instead, so a hidden parent can't make it pass.
        Assert.True(hand.ActiveInWorld);

        game.Tap(game.Ui.mainmenu.Child("map"));
        game.WaitUntil(() => game.Ui.stat == ScreenState.Map);
        var bot = new Bot(game);
        // The bot carries on from the open map and answers the questions that come up, so the
        // journey starts there and not with the play button.
        while (game.Ui.stat == ScreenState.Map || game.Ui.question.Active)
            bot.Move();
        game.PlayUntil(() => game.Quests.cityQuestsCompleted[0] && Bot.IsInCityMenu);
        game.Wait(2);

        Assert.Equal(1, game.Player.currentLevel);
        Assert.True(game.Level.questPersonOnPlatform.Exists());
        Assert.False(hand.Active);
    }

    [Fact]
    public void The_hand_on_the_garage_goes_once_the_teapot_is_bought()
    {
        // Starts quest 2 at step 4 with money for the teapot; agreeing then sends the player to
        // the garage.
        using var game = Storytelling.AtStep(2, 4, (player, _) => player.money = 500);
        var hand = game.Ui.mainmenu.Child("garage/tappingHand");
        game.Agree();
        game.Wait(2);
        Assert.True(hand.ActiveInWorld);

        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(Garage.Node.Child("shop"));
        game.Wait(1);
        game.Tap(Garage.currentShopItems.Select(row => row.Get<ShopItemUi>())
            .First(row => row.img.Get<ShopItemUi>()._id == "questItem0").buyBtn.Node);
        game.Tap(Garage.backBtn);
        game.Wait(2);

        Assert.True(game.Player.Owns("questItem0"));
        Assert.False(hand.Active);
    }

    [Fact]
    public void The_new_mark_goes_with_the_only_new_item_when_it_is_handed_over()
    {
        // The story item is the only new one, so the marks depend on it alone.
        using var game = Storytelling.AtStep(5, 8, (player, _) => player.AddToInventory("questItem3"));
        var marks = game.Ui.newObjectsInInventory;
        Assert.All(marks, mark => Assert.True(mark.Active));

        // Goes through the dialogue until it closes. The step must then be past 8, which shows
        // that the quest moved on and the marks didn't go for another reason.
        while (game.Ui.quest.Active)
            game.Agree();
        game.Wait(2);

        Assert.True(game.Quests.quests[5].currentSiquence > 8);
        Assert.All(marks, mark => Assert.False(mark.Active));
    }

    [Fact]
    public void The_shop_mark_goes_with_the_espresso_machine_though_a_box_stays_on_sale()
    {
        using var game = Driver.InCity(4, (player, story) =>
        {
            // Completes the quests of cities 0 to 6, so the story has come far enough to want the
            // machine.
            Array.Fill(story.cityQuestsCompleted, true, 0, 7);
            (player.money, player.gem) = (3000, 40); // Enough for the machine, or for a box of coins.
        });
        var mark = Garage.newnewArr[0];
        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(Garage.Node.Child("shop"));
        Assert.True(mark.Active);
        // The box is affordable too but has no mark of its own, so the shop's mark is due to the
        // machine.
        Assert.False(ShopRow("boxMoney2NoDouble").newnew!.Active);

        game.Tap(ShopRow("questItem5").buyBtn.Node);
        // Opens the shop again, so that the rows checked below are those shown after the purchase.
        game.Tap(Garage.Node.Child("shop"));

        Assert.True(game.Player.Owns("questItem5"));
        Assert.False(mark.Active);
        Assert.All(Garage.currentShopItems, row => Assert.False(row.Get<ShopItemUi>().newnew!.Active));
    }

    [Fact]
    public void The_giver_who_waits_for_the_teapot_shows_no_mark_until_it_is_bought()
    {
        using var game = Storytelling.AtStep(2, 4, (player, _) => player.money = 500);
        game.Agree();
        game.Wait(2);
        Assert.False(GiverMark(game).Active);
        // The mark must also stay hidden when the game is loaded again, not just in the session in
        // which the player agreed.
        game.QuitAndComeBack();
        Assert.False(GiverMark(game).Active);

        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(Garage.Node.Child("shop"));
        game.Wait(1);
        game.Tap(ShopRow("questItem0").buyBtn.Node);
        game.Tap(Garage.backBtn);
        game.Wait(2);

        Assert.True(GiverMark(game).Active);
        game.Tap(game.Level.questPersonOnPlatform!);
        game.WaitUntil(() => game.Ui.questWindowShowed, 1);
        // Talking to the giver now goes on with step 5, the one after the wait.
        Assert.Equal((2, 5), game.ShownStep());
    }

    [Fact]
    public void Achievements_seen_in_the_grid_are_not_new_again_after_a_quit()
    {
        using var game = Driver.InCity(2);
        var profile = game.Ui.playerInfo.Get<PlayerInfo>();
        game.Player.UnlockAchivement(Achievement.Sell, 0);
        game.Wait(3);
        Assert.True(profile.newAchiv.Active);

        game.Ui.ChangeStat(ScreenState.PlayerInfo);
        game.Wait(2);
        // Taps the parent of the mark, which opens the grid; seeing the achievements there is what
        // makes them old.
        game.Tap(profile.newAchiv.Parent!);
        game.Wait(1);
        game.Tap(profile.achiWindow.Node.Child("close"));
        game.QuitAndComeBack();

        // The earlier profile belongs to the screens before the quit, so it is fetched again.
        profile = game.Ui.playerInfo.Get<PlayerInfo>();
        Assert.False(profile.newAchiv.Active);
        Assert.False(profile.canClaimReward.Active);
        Assert.DoesNotContain(game.Player.achivements, achievement => achievement.isNew);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_teapot_is_pointed_at_and_marked_only_while_the_story_waits_for_it(bool questDone)
    {
        // Enough for the teapot, and for nothing else that is better than what is fitted.
        Action<PlayerData, QuestManager> arrange = (player, story) =>
        {
            // Both cases have the same money; only the completed quest differs, so the story alone
            // decides about the cues.
            story.cityQuestsCompleted[2] = questDone;
            player.money = 150;
        };
        // With the quest done the game simply starts in the city. Otherwise it starts at the
        // waiting step, which still has to be agreed to.
        using var game = questDone ? Driver.InCity(2, arrange) : Storytelling.AtStep(2, 4, arrange);
        if (!questDone)
            game.Agree();
        game.Wait(2);

        game.Tap(game.Ui.mainmenu.Child("garage"));
        Assert.Equal(!questDone, Garage.newnewArr[0].Active);
        game.Tap(Garage.Node.Child("shop"));
        game.Wait(1);

        Assert.Equal(!questDone, Garage.moveTutorialHand!.ActiveInWorld);
        Assert.Equal(!questDone, ShopRow("questItem0").newnew!.Active);
        // The other rows must stay unmarked in both cases, so a mark that merely follows the price
        // would fail.
        Assert.All(Garage.currentShopItems.Select(row => row.Get<ShopItemUi>()).Where(row => row.img.Get<ShopItemUi>()._id != "questItem0"),
            row => Assert.False(row.newnew!.Active));
    }

    [Fact]
    public void The_map_marks_no_giver_who_waits_for_the_teapot_until_it_is_bought()
    {
        using var game = Storytelling.AtStep(2, 4, (player, _) => player.money = 500);
        game.Agree();
        game.Wait(2);
        game.TalkToGiver();
        // The red button leaves the dialogue with no quest active, so the map is asked about a
        // quest that still waits to be taken up.
        game.Tap(game.Ui.quest.Child("redButton"));
        game.Wait(2);
        Assert.Equal(QuestManager.NoQuest, game.Quests.activeQuestId);
        Assert.False(CityMarker(game, 2, CityButton.Marker.QuestWaitsHere));

        game.Tap(game.Ui.mainmenu.Child("garage"));
        game.Tap(Garage.Node.Child("shop"));
        game.Wait(1);
        game.Tap(ShopRow("questItem0").buyBtn.Node);
        game.Tap(Garage.backBtn);
        game.WaitUntil(() => Bot.IsInCityMenu);

        Assert.True(CityMarker(game, 2, CityButton.Marker.QuestWaitsHere));
    }

    /// <summary>Looks on the map of the bus's region whether a city shows the marker, and comes back.</summary>
    private static bool CityMarker(Driver game, int city, CityButton.Marker marker)
    {
        game.Tap(game.Ui.mainmenu.Child("map"));
        game.Wait(3);
        // Several maps exist; the region is the visible one without maps below it. Single throws
        // if there isn't exactly one.
        var region = game.Ui.map.AllInChildren<Map>().Single(map => !map.hasSubMaps && map.Node.ActiveInWorld);
        // Read before going back, because ActiveInWorld turns false once the map is hidden.
        var shown = region.GetCityButtonById(city)!.iconObjects[(int)marker].ActiveInWorld;
        game.Tap(region.backBtn);
        game.WaitUntil(() => Bot.IsInCityMenu);
        return shown;
    }

    private static Node GiverMark(Driver game) => game.Level.questPersonOnPlatform!.Child("alert");

    /// <summary>
    /// The item's id sits on the component of the row's image, not on the row itself. First throws
    /// if the item isn't on sale.
    /// </summary>
    private static ShopItemUi ShopRow(string id) => Garage.currentShopItems.Select(row => row.Get<ShopItemUi>())
        .First(row => row.img.Get<ShopItemUi>()._id == id);
}
