namespace Dunerova.Game;

// The seats of the bus, and the weight and drawing order of those who sit in them.
public sealed partial class Level
{
    /// <summary>Stands for "among all seats" in <see cref="ReturnFreeSeat"/>.</summary>
    public const int AllSeats = -1;

    // Riders are drawn in two rows, one on each side of the body.
    private const int BackRowOrder = 100;
    private const int FrontRowOrder = 200;

    /// <summary>The highest that a cover rider's figure reaches while the view is level, in world units.</summary>
    private const float CoverHeadroom = 1.1f;

    /// <summary>Everything in the bus or fallen from it, in the order it came aboard.</summary>
    public readonly List<Node> peopleInst = [];

    public IEnumerable<Man> Riders => peopleInst.Select(rider => rider.Get<Man>());

    /// <summary>The first free seat, or a random one among the first so many.</summary>
    public Seat? ReturnFreeSeat(bool random, int randomSeatsNumber)
    {
        if (!random)
            return Array.Find(_body.seatsCoords, seat => seat.isFree);

        int limit = randomSeatsNumber == AllSeats ? _body.seatsCoords.Length : randomSeatsNumber;
        var free = _body.seatsCoords.Take(limit).Where(seat => seat.isFree).ToList();
        return free.Count > 0 ? Rng.Pick(free) : null;
    }

    public Seat? ReturnSeatById(int id) => Array.Find(_body.seatsCoords, seat => seat.id == id);

    /// <summary>A spot close to the seat, different each time, with the seat's row in Z.</summary>
    public Vector3 returnSitPosition(int id) =>
        _body.seatsCoords[id].seatCoords + new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), 0);

    /// <summary>Gives the person the seat and a place among the riders, and says where its centre belongs.</summary>
    private Vector2 TakeSeat(Man person, Seat seat)
    {
        var spot = returnSitPosition(seat.id);
        seat.isFree = false;
        person.sitId = seat.id;
        peopleInst.Add(person.Node);

        var picture = person.Node.Picture();
        picture.SortingOrder = picture.SortingOrder % BackRowOrder + spot.Z switch
        {
            0 => BackRowOrder,
            1 => FrontRowOrder,
            _ => 0,
        };
        return new Vector2(spot.X, spot.Y + person.HalfHeight);
    }

    private void FreeSeatOf(Man rider)
    {
        if (ReturnSeatById(rider.sitId) is { } seat)
            seat.isFree = true;
    }

    public void AddWeightToBody() => AddWeightToBody(true);

    public void AddWeightToBody(bool withGlowAnimation)
    {
        _body.pos.Y -= manWeight;
        if (!withGlowAnimation)
            return;

        Log.Info($"ADD GLOW {Rng.Value}");
        currentMatAlpha = 2;
        currentMatLocation = -1;
    }

    public void RemoveWeightFromBody() => _body.pos.Y += manWeight;

    /// <summary>Within each row, draws lower riders in front of higher ones.</summary>
    public void sortPeopleInBus()
    {
        int back = BackRowOrder + NearestOrder;
        int front = FrontRowOrder + NearestOrder;
        foreach (var rider in Riders.OrderBy(rider => rider.Node.Y))
        {
            var picture = rider.Node.Picture();
            bool sitsBehind = picture.SortingOrder switch
            {
                < BackRowOrder => Rng.Value > 0.5f,
                < FrontRowOrder => true,
                _ => false,
            };
            rider.sortOrder = sitsBehind ? back-- : front--;
            picture.SortingOrder = rider.sortOrder;
        }
    }

    public void changeToSitAnimation(int no) => changeToSitAnimationGameObject(peopleInst[no]);

    public void changeToSitAnimationNoSound(int no) => StrikeSitPose(peopleInst[no]);

    public void changeToSitAnimationGameObject(Node go)
    {
        StrikeSitPose(go);
        Live.Play(Sound.Fly);
    }

    public void changeToFlyAnimationGameObject(Node go) => go.Get<Man>().ChangeAnimation(Pose.Fly);

    private static void StrikeSitPose(Node person)
    {
        person.Get<Man>().ChangeAnimation(Pose.Sit);
        person.Picture().Color = Color.White;
    }

    /// <summary>
    /// Fills the bus of the title cover with passengers who are already seated, each where the top of its figure stays
    /// under the title's logo as the view rolls: none on an upper deck.
    /// </summary>
    public void loadRandomPassangersToCover(int howManyPassangers)
    {
        var bag = PassengerBag.Of(people, PassengerKind.Man, PassengerKind.Cow);
        var seats = _body.seatsCoords.Take(howManyPassangers + 3).ToArray();
        for (int tries = 0; peopleInst.Count < howManyPassangers && tries < 3 * howManyPassangers; tries++)
        {
            var person = MakePerson(bag.Draw(), Vector2.Zero, _body.Node, Layer.FrontObj);
            float height = 2 * person.HalfHeight;
            var free = Array.FindAll(seats, seat => seat.isFree && seat.seatCoords.Y + height < CoverHeadroom);
            if (free.Length == 0)
            {
                person.Node.Destroy();
                continue;
            }

            person.Node.Position = TakeSeat(person, Rng.Pick(free));
            changeToSitAnimationNoSound(peopleInst.Count - 1);
            AddWeightToBody(true);
        }

        sortPeopleInBus();
    }
}
