/*
 * Pictures the garage, the maps and the player's profile, in games set up from bare beginnings to
 * rich ones. Each block starts its own game, often with a callback that alters the player and
 * quests, then moves between screens by taps or by setting the state directly. Within a block the
 * order matters, since a control can be tapped only on the screen that holds it. TapAndAdd is the
 * common step: tap, let the screen settle, save.
 */
namespace Dunerova.Tools;

/// <summary>The screens between trips, each nearly empty and as full as it gets.</summary>
internal static class MenuShots
{
    private const float Settled = 1.5f;

    public static void Garage(Album album)
    {
        using (var game = Driver.InCity(1, (player, _) => player.FittedBody.durability = 0))
        {
            // Set on the running game, so the damage panels are refreshed by hand before the
            // garage opens.
            game.Player.tutorial = TutorialStep.FirstTripDone;
            game.Ui.UpdateDamagePanels(false);
            game.Ui.ChangeStat(ScreenState.Garage);
            album.Add(game, "lesson", after: 2);
        }

        using (var game = Driver.InCity(2, (player, _) => player.FittedEngine.durability = 0.4f))
        {
            game.Tap(game.Ui.mainmenu.Child("garage"));
            album.Add(game, "first-visit", after: 2.5f);
            TapAndAdd(album, game, game.Ui.garage.Child("shop"), "shop");
            // The pointer is placed before the wheel turns, so that the scroll has a spot to act
            // on.
            game.World.Input.Hover(new Vector2(300, 0));
            game.World.Input.Scroll(-20);
            album.Add(game, "shop-end", Settled);
            TapAndAdd(album, game, game.Ui.garage.Child("inventory"), "inventory-starter");
        }

        using (var game = Driver.InCity(7, OwnNearlyEverything))
        {
            var garage = game.Ui.garage.Get<Garage>();
            game.Tap(game.Ui.mainmenu.Child("garage"));
            TapAndAdd(album, game, game.Ui.statsInfoBt, "stats");
            game.Ui.ShowStats(false);
            game.Tap(garage.Node.Child("shop"));
            game.Wait(1);
            // Index 1 is the second item on show, so this shop must offer at least two.
            TapAndAdd(album, game, garage.currentShopItems[1].Child("tile"), "shop-card");
            game.Tap(garage.Node.Child("inventory"));
            // OwnNearlyEverything has to have given the player all of these, as a missing one
            // would leave no item to show.
            foreach (var id in new[] { "boxGem3", "sellableTrash", "engine12", "engine9" })
            {
                garage.ShowItemInfo(game.Player.GetInventoryItemById(id)!, false);
                album.Add(game, $"card-{id}", Settled);
            }

            game.Ui.ChangeStat(ScreenState.RealShop);
            album.Add(game, "money-changer", after: 3);
        }
    }

    public static void Maps(Album album)
    {
        using (var game = Driver.NewPlayer())
        {
            game.Ui.showPlay_temporally = true;
            game.Ui.ShowSelectDestination(true);
            album.Add(game, "chooser-locked", after: 2);
            // The quest is made active before the action is sent. The chooser is then opened
            // again, now with the map to unlock.
            game.Quests.activeQuestId = 0;
            game.Quests.ProceedAction(QuestAction.UnlockMap);
            game.Ui.ShowSelectDestination(true);
            album.Add(game, "chooser-unlocking", after: 0.6f);
            // Waits on from the picture before, so this one falls about 4.6 seconds after the
            // chooser opened.
            album.Add(game, "chooser-unlocked", after: 4);
            game.Ui.ChangeStat(ScreenState.Map);
            album.Add(game, "south-first", after: 2);
        }

        using (var game = Driver.InCity(3))
        {
            var map = game.Ui.map.Get<Map>();
            game.Quests.activeQuestId = 3;
            game.Quests.ProceedAction(QuestAction.Count4);
            game.Ui.HideTaskMessage();
            TapAndAdd(album, game, game.Ui.mainmenu.Child("play"), "chooser");
            game.Tap(game.Ui.localOrIntercity.Get<SelectRouteUi>().intercity);
            TapAndAdd(album, game, map.subMaps[0].Child("sheet/city0"), "south");
            // Sent while the southern map is still open, so that the unlocking is caught on it.
            game.Quests.ProceedAction(QuestAction.End4);
            album.Add(game, "unlock", after: 3);
            game.Tap(map.citiesArray[1].Node);
            album.Add(game, "road-north", after: 4);
        }

        using (var game = Driver.InCity(8, (player, quests) => quests.cityQuestsCompleted[8] = true))
        {
            var map = game.Ui.map.Get<Map>();
            TapAndAdd(album, game, game.Ui.mainmenu.Child("map"), "north");
            TapAndAdd(album, game, map.subMaps[1].Child("toWorld"), "world");
            game.Drag(new Vector2(500, 0), new Vector2(0, 0));
            album.Add(game, "world-east", Settled);
        }

        Hints(album);
    }

    /// <summary>How the maps lead the player to a shop in the other region.</summary>
    private static void Hints(Album album)
    {
        // The quest's step is set in the callback, with the index matching the city the game
        // starts in.
        using var game = Driver.InCity(5, (_, quests) => quests.quests[5].currentSiquence = 7);
        var map = game.Ui.map.Get<Map>();
        TapAndAdd(album, game, game.Ui.mainmenu.Child("map"), "hint-north");
        TapAndAdd(album, game, map.subMaps[1].Child("toWorld"), "hint-world");
        // Switches the map directly, with no tap on the world map.
        map.ShowSubMap(0);
        album.Add(game, "hint-south", Settled);
    }

    public static void Profile(Album album)
    {
        using (var game = Driver.NewPlayer())
            AddProfilePages(album, game, "new");

        using (var game = Driver.InCity())
        {
            // The name while it is typed: its frame, and the caret in both halves of its blink.
            game.Tap(game.Ui.mainmenu.Child("profile"));
            game.Wait(3);
            game.TapAt(game.Ui.playerInfo.Child("licence/name").Centre);
            game.World.Input.Type("Mariam");
            album.Add(game, "name-caret", after: 1);
            // Comes half a second after the last picture with nothing typed between, so only the
            // caret's blink can differ.
            album.Add(game, "name-blink", after: 0.5f);
        }

        // The widest names that can be typed, which stop where the plate is full.
        foreach (var (shot, letter) in new[] { ("name-widest", 'W'), ("name-ideographs", '漢') })
        {
            // A new game for each letter, so the second name does not start from the first.
            using var game = Driver.InCity();
            game.Tap(game.Ui.mainmenu.Child("profile"));
            game.Wait(3);
            game.TapAt(game.Ui.playerInfo.Child("licence/name").Centre);
            // One Backspace for each character of the old name. The loop walks the string it began
            // with, so the count holds even as the name shrinks.
            foreach (var _ in game.Player.playerName)
                game.World.Input.PressKey(EditKey.Backspace);
            // Types as many letters as a name may have, so that a wide letter meets the plate's
            // edge before that limit.
            game.World.Input.Type(new string(letter, PlayerInfo.MaxNameLength));
            game.World.Input.PressKey(EditKey.Enter);
            album.Add(game, shot, after: 1);
        }

        using (var game = Driver.InCity(8, AchieveMuch))
        {
            game.Quests.activeQuestId = 8;
            // Active must find quest 8, which is why its id is set on the line before.
            game.Quests.Active!.currentSiquence = 16;
            game.Quests.ProceedAction(QuestAction.Count9);
            game.Quests.SetupNewDailyQuest(DailyTask.MonkeyDelivery, "", false);
            AddProfilePages(album, game, "veteran");
            // Without a daily task the reward's place can show the countdown. The screen is
            // entered again so that it is built from the changed state.
            game.Quests.dailyQuest = null;
            game.Ui.ChangeStat(ScreenState.PlayerInfo);
            TapAndAdd(album, game, game.Ui.playerInfo.Child("people/reward"), "countdown");
        }

        using (var game = new Driver(debug: true).EnterGame())
            TapAndAdd(album, game, game.Ui.map.Parent!.Child("debugButton"), "debug");
    }

    /// <summary>
    /// Starts from the main menu and closes each window before opening the next. The driver's name
    /// begins the name of all three pictures.
    /// </summary>
    private static void AddProfilePages(Album album, Driver game, string driver)
    {
        var profile = game.Ui.playerInfo;
        game.Tap(game.Ui.mainmenu.Child("profile"));
        album.Add(game, driver, after: 3);
        TapAndAdd(album, game, profile.Child("licence/journal"), $"{driver}-journal");
        game.Tap(profile.Child("questLog/close"));
        TapAndAdd(album, game, profile.Child("licence/achievements"), $"{driver}-achievements");
        game.Tap(profile.Child("achievementsWindow/close"));
    }

    private static void TapAndAdd(Album album, Driver game, Node control, string name)
    {
        game.Tap(control);
        album.Add(game, name, Settled);
    }

    /// <summary>
    /// Gives the player the whole range except what shop7 sells, so that the shop still has
    /// something to offer. Money, fitted parts and wear are set as well, for the garage's panels
    /// and cards.
    /// </summary>
    private static void OwnNearlyEverything(PlayerData player, QuestManager quests)
    {
        (player.money, player.gem) = (48250, 120);
        var forSale = player.GetShopItemsByShopId("shop7");
        // Gifts are kept only at quality 3: one of quality 2 is left out, while an engine of
        // quality 2 stays.
        var owned = player.allShopItems.Except(forSale).Where(item => item.type != ItemType.Gift || item.quality == 3);
        foreach (var item in owned)
            player.AddToInventory(item.id);

        (player.body, player.engine, player.wheel) = ("body10", "engine12", "wheel13");
        player.FittedEngine.durability = 3.2f;
        // Works only while engine9 is not among shop7's goods, since those were never added to the
        // inventory.
        player.GetInventoryItemById("engine9")!.durability = 1;
    }

    /// <summary>
    /// Fills a profile with long distances, many passengers and a mix of achievements, for the
    /// fullest pages.
    /// </summary>
    private static void AchieveMuch(PlayerData player, QuestManager quests)
    {
        // The name holds an unclosed tag, so the pages also show what becomes of markup in a name.
        player.playerName = "Mariam <b>Wheelwright III";
        (player.totalDistance, player.lastRewardedDistance) = (29000, 1800);
        (player.totalPeople, player.lastRewardedPeople) = (1234, 1200);
        (player.questsFinished, player.tikTimerTasks) = (18, 600);
        // Skips every fifth entry, so 4, 9, 14 and so on stay as they were. Of the rest, all are
        // completed, only number 7 is new and only number 5 is selected.
        foreach (var (no, achievement) in player.achivements.Index().Where(entry => entry.Index % 5 != 4))
            (achievement.completed, achievement.isNew, achievement.selected) = (true, no == 7, no == 5);
    }
}
