namespace Dunerova.Game.Tests;

public sealed class FiguresInViewTests
{
    /// <summary>A stage of the game with few figures to go round, and the bus that the player drives there.</summary>
    public enum Stage
    {
        /// <summary>Before animals and goods: only townsfolk wait, and the starter bus takes four.</summary>
        Beginner,

        /// <summary>A story delivery of people alone, in the biggest bus: more seats than the town has faces.</summary>
        PeopleDeliveryInABigBus,

        /// <summary>Goods and beasts among the people, in the biggest bus.</summary>
        MixedQueueInABigBus,
    }

    [Theory]
    [InlineData(Stage.Beginner, 1)]
    [InlineData(Stage.Beginner, 2)]
    [InlineData(Stage.Beginner, 3)]
    [InlineData(Stage.PeopleDeliveryInABigBus, 1)]
    [InlineData(Stage.PeopleDeliveryInABigBus, 2)]
    [InlineData(Stage.PeopleDeliveryInABigBus, 3)]
    [InlineData(Stage.PeopleDeliveryInABigBus, 4)]
    [InlineData(Stage.MixedQueueInABigBus, 4)]
    [InlineData(Stage.MixedQueueInABigBus, 5)]
    public void No_figure_is_ever_in_view_twice_over_a_whole_stop(Stage stage, int seed)
    {
        var (city, to) = stage switch
        {
            Stage.Beginner => (0, 1),
            Stage.PeopleDeliveryInABigBus => (4, 4),
            _ => (2, 3),
        };
        using var game = Driver.InCity(city, seed: seed, arrange: (player, quests) =>
        {
            quests.cityPeople[city] = QuestManager.FullStop;
            if (stage == Stage.Beginner)
            {
                player.tutorial = TutorialStep.GarageDone;
                return;
            }

            Driver.Install(player, "body12", "engine9");
            if (stage != Stage.PeopleDeliveryInABigBus)
                return;

            var quest = quests.quests[quests.activeQuestId = 4];
            (quest.countTo, quest.countFromCity, quest.countToCity) = (30, 4, 4);
            (quest.countDeliveryId, quest.additionalCounterText) = (PassengerKind.Man, "shortTask_quest4_text6");
        });
        var lookout = new Lookout(game);

        game.StartBoarding(to);
        game.BoardAllWhoFit();
        game.Wait(1.5f);
        SendBackAndBoardAgain(game);
        game.Ui.AddMorePassengers();
        game.Wait(2);
        game.BoardAllWhoFit();

        // A long wait on the boarding screen brings one more every so often.
        for (var i = 0; i < 12; i++)
            game.Level.AddCustomPassangersNumberToPlatform(1);
        game.Wait(2);
        SendBackAndBoardAgain(game);
        SendBackAndBoardAgain(game);
        game.StartRace();
        game.ClearRoad();
        game.Wait(4);
        game.Arrive();
        game.Wait(12);

        int crowd = stage == Stage.PeopleDeliveryInABigBus ? 20 : 10;
        Assert.True(lookout.MostInView >= crowd, $"At most {lookout.MostInView} people were in view at once.");
        Assert.True(lookout.Faults.Count == 0, string.Join("\n", lookout.Faults));
        if (stage == Stage.PeopleDeliveryInABigBus)
            Assert.Equal(18, game.Quests.quests[4].counter);
    }

    private static void SendBackAndBoardAgain(Driver game)
    {
        while (game.Level.peopleInst.Count > game.Level.mandatoryPeopleCount)
        {
            game.Tap(game.Ui.removePassanger);
            game.Wait(0.3f);
        }

        game.Wait(1);
        game.BoardAllWhoFit();
        game.Wait(1.5f);
    }

    /// <summary>Follows the view tick by tick, and notes every figure that it shows twice at once.</summary>
    private sealed class Lookout
    {
        private readonly Driver game;

        public Lookout(Driver game)
        {
            this.game = game;
            game.Ticked += Look;
        }

        public List<string> Faults { get; } = [];

        public int MostInView { get; private set; }

        private void Look()
        {
            var seen = InView();
            MostInView = Math.Max(MostInView, seen.Count);
            foreach (var twins in seen.GroupBy(node => node.Name).Where(group => group.Count() > 1))
            {
                if (Faults.Count < 20)
                {
                    var places = string.Join(", ", twins.Select(Place));
                    Faults.Add($"{game.Seconds:F2} s, {game.Level.stat}: {twins.Key} at {places}");
                }
            }
        }

        private string Place(Node node)
        {
            var level = game.Level;
            var where = level.peopleInst.Contains(node) ? "aboard"
                : level.platformPeopleInst.Contains(node) ? "at the stop"
                : "";
            return $"({node.X:F1}, {node.Y:F1}) {where}";
        }

        /// <summary>
        /// The townsfolk and the story's characters in view, wherever they stand. Goods and beasts may come in numbers.
        /// </summary>
        private List<Node> InView() =>
        [
            .. game.World.Root.AllInChildren<Man>()
                .Where(man => man.passengerName is PassengerKind.Man or PassengerKind.Chiumbo
                    || ManState.IsQuestCharacter(man.state))
                .Select(man => man.Node)
                .Where(IsInView),
        ];

        /// <summary>
        /// Whether the figure's body, the width of its collider from its feet to its head, reaches into the view. The
        /// boxes of its drawing's parts would be too wide: each is the whole drawing's.
        /// </summary>
        private bool IsInView(Node person)
        {
            var camera = person.Layer == Layer.FrontObj ? game.Ui.charCamera : game.Ui.mainCamera;
            var size = person.Get<Man>().objcollider.Size / 2;
            var corners = Enumerable.Range(0, 4)
                .Select(corner => Vector2.Transform(new Box(-size, size).Corner(corner), person.ToWorld))
                .Select(camera.WorldToScreen)
                .ToList();
            return corners.Max(c => c.X) > -Canvas.Width / 2 && corners.Min(c => c.X) < Canvas.Width / 2
                && corners.Max(c => c.Y) > -Canvas.Height / 2 && corners.Min(c => c.Y) < Canvas.Height / 2;
        }
    }
}
