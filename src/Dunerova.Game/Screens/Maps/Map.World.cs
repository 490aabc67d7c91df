/*
 * Fills and runs the world map, which Init reaches through FillWorld when hasSubMaps is set. A tap
 * on the bus's region opens its sub-map at once, while a tap on another open region asks first,
 * then shows it or draws the way there. Every trip ends in ArriveIn, which records the new place,
 * refills the map and leaves through the region's own Map. initWithUnlock, which Init sets before
 * filling, turns the visit into an unlocking one: FillRegion then gives a tap to that region
 * alone, and Unlock leads on to the same trip.
 */
using static Dunerova.Game.CityButton;

namespace Dunerova.Game;

// The world map: looking at regions, travelling between them and unlocking a new one.
public sealed partial class Map
{
    private const int SecondRegion = 1;
    private const float UnlockSeconds = 3;

    public SmallCity[] smallCitiesArray = [];
    public ScrollView mScrollRect = null!;
    public Node mContent = null!;
    public Node[] subMaps = [];

    /// <summary>The region that waits for a tap on its lock.</summary>
    public int initWithUnlock = NoRegion;

    /// <summary>Uncovers the world map.</summary>
    public void HideAllSubMaps()
    {
        subMaps.ShowEach(false);
        goToAnimateIn.Active = true;
    }

    public void SubMapOnClick(int subMapNo)
    {
        if (subMapNo == currentSubMapNo)
        {
            ShowSubMap(subMapNo);
            return;
        }

        Live.Ui.ShowQuestion(
            true, Question.GoToSubMap, subMapNo, () => ShowSubMap(subMapNo), () => DrawWayToSubMap(subMapNo));
    }

    /// <summary>
    /// The sub-map is a Map of its own, so it is told its region before Init fills it.
    /// </summary>
    public void ShowSubMap(int subMapNo)
    {
        goToAnimateIn.Active = false; // The sub-map fills the screen, so the world need not be drawn under it.
        subMaps[subMapNo].Active = true;
        var subMap = subMaps[subMapNo].Get<Map>();
        subMap.currentSubMapNo = subMapNo;
        subMap.Init(false);
    }

    /// <summary>Scrolls as near as the map allows to put this point in the middle.</summary>
    public void CenterOnVector(Vector2 targetVector)
    {
        mContent = mScrollRect.Content;
        // Taking off the content's own X makes the target relative to the content, and the
        // division undoes the zoom of the world node.
        var fromLeftEdge = (targetVector.X - mContent.X) / goToAnimateIn.LocalScale.X;
        var viewWidth = mScrollRect.Node.Width;
        // Half a view is taken off so that the target lands in the middle, not at the left edge.
        // With a view of 1000 on a content of 3000, a target at 1500 gives (1500 - 500) / 2000 =
        // 0.5, and one at 200 gives -0.15, which is held at 0.
        mScrollRect.NormalizedX = Math.Clamp((fromLeftEdge - viewWidth / 2) / (mContent.Width - viewWidth), 0, 1);
    }

    public void DrawWayToSubMap(int subMapNo)
    {
        // Taps and the back button go before the drawing starts, so that no other region can be
        // chosen and the map cannot be left while the bus is on its way.
        IgnoreTaps();
        ShowBackButton(null);
        HideMarkers(Marker.Bus);
        Live.Play(Sound.Acc);
        drawUiWay.DrawWay(Player.currentSubMap, subMapNo, null, () => ArriveIn(subMapNo));
    }

    public void Unlock(int no)
    {
        HideTutorialHand();
        // Without its tap, the lock cannot start the routine a second time during the wait.
        citiesArray[no].SetTap(null);
        citiesArray[no].lock_mc?.GetInChildren<Animator>().Play("maplock");
        StartRoutine(UnlockAfterTime(UnlockSeconds, no));
        Player.UnlockAchivement(Achievement.SecondLoc, 0);
        Live.Play(Sound.Unlock);
    }

    public IEnumerable<Wait> UnlockAfterTime(float time, int no)
    {
        yield return Wait.Seconds(time);
        citiesArray[no].lock_mc?.Active = false;
        // FillRegion had made this picture transparent under the lock, so the colour has to come
        // back along with hiding the lock.
        citiesArray[no].mapPoint.Color = Color.White;
        DrawWayToSubMap(no);
        RefreshSmallCities();
    }

    private void FillWorld(bool andEnterSubMap)
    {
        currentSubMapNo = Player.currentSubMap;
        // A region's id doubles as its index in citiesArray and subMaps, so the order of both
        // arrays must follow the ids.
        var home = citiesArray[currentSubMapNo];
        foreach (var region in citiesArray)
            FillRegion(region);

        ParkBusAt(home);
        RefreshSmallCities();
        ShowBackButton(initWithUnlock == NoRegion ? home : null);
        CenterOnVector(home.Node.Position);
        foreach (var cloud in Node.AllInChildren<AnimateCloud>())
            cloud.ResetAnimation();

        additionalHighlights[0].Active = NeedsBamakoItem;
        additionalHighlights[1].Active = NeedsLaayouneItem;

        if (andEnterSubMap)
            SubMapOnClick(home.id);
        else
            goToAnimateIn.SpringFrom(1.2f, 0.45f);
    }

    private void FillRegion(CityButton region)
    {
        // The smaller of the two numbers keeps a region without a sub-map locked: with 3 unlocked
        // but only 2 sub-maps, region 1 is open and region 2 stays locked.
        var look = region.id == Player.currentSubMap ? Look.Current
            : region.id < Math.Min(Player.subMapsUnlocked, subMaps.Length) ? Look.Open
            : Look.Locked;
        region.nameTxt.Text = Quests.cityCapitalsNames[region.id];
        region.nameTxt.Color = look == Look.Current ? fontColorHighlitedContinent : fontColor;
        // The look is the index into bgSprites, so the sprites must stand in the order of the Look
        // values.
        region.mapPoint.Sprite = region.bgSprites[(int)look];
        region.mapPoint.Color = Color.White;

        if (look != Look.Locked && initWithUnlock == NoRegion)
        {
            region.SetTap(() => SubMapOnClick(region.id));
        }
        else if (look == Look.Open && initWithUnlock == region.id)
        {
            region.mapPoint.Color = Color.White.WithAlpha(0);
            region.lock_mc?.Active = true;
            region.SetTap(() => Unlock(region.id));
        }
    }

    private void ParkBusAt(CityButton place)
    {
        // The marker and the bus that drives along the way get the same body, so that they match
        // when one takes the other's place.
        var picture = Player.PictureOf(Player.FittedPart(ItemType.Body));
        drawUiWay.moveingGO.Child("body").Get<Image>().Sprite = picture;
        place.iconObjects.FirstOrDefault()?.Child("body").Get<Image>().Sprite = picture;
        place.ShowMarker(Marker.Bus);
    }

    private void RefreshSmallCities()
    {
        foreach (var city in smallCitiesArray)
        {
            var locked = city.id >= Player.citiesUnlocked;
            var dot = city.img.Node;
            // A locked city shows a lock on its dot, except the first cities of the south and
            // north, whose dots are hidden until they are unlocked.
            dot.Active = !locked || city.id is not (FirstCityOfSouth or FirstCityOfNorth);
            dot.Get<Animator>().Play(locked ? "lock" : Quests.cityQuestsCompleted[city.id] ? "green" : "red");
        }
    }

    private void ArriveIn(int region)
    {
        var subMap = subMaps[region].Get<Map>();
        var city = subMap.citiesArray[0];
        // The region must be stored before Init, because FillWorld reads it to place the bus and
        // to enter the sub-map without a question. Init also sets initWithUnlock back to NoRegion,
        // which ends an unlocking visit.
        Player.currentSubMap = region;
        Player.currentLevel = Player.was_currentLevel = Player.goingToLevel = Player.was_goingToLevel = city.id;

        // Someone who quit before tapping the lock never sees it again, but has still come here.
        if (region == SecondRegion)
            Player.UnlockAchivement(Achievement.SecondLoc, 0);

        Init(true);
        subMap.Leave(city);
    }

    /// <summary>A city's dot on the world map.</summary>
    public sealed class SmallCity
    {
        public int id;
        public Image img = null!;
    }
}
