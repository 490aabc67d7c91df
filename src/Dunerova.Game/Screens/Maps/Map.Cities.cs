using static Dunerova.Game.CityButton;

namespace Dunerova.Game;

// A sub-map: the cities of one region, their markers and the choice of a destination.
public sealed partial class Map
{
    private const int FirstCityOfSouth = 1;
    private const int FirstCityOfNorth = 4;

    private static bool QuestIsActive => Quests.activeQuestId != QuestManager.NoQuest;

    public void CityOnClick(int cityNo)
    {
        Log.Info("currentSubMapNo==" + currentSubMapNo);
        if (Player.currentSubMap != currentSubMapNo)
            return;

        Log.Info($"CityOnClick> from {Player.currentLevel} to {cityNo}");
        HideMarkers(Marker.Destination);
        Live.Play(Sound.Acc);
        drawUiWay.DrawWay(
            Player.currentLevel,
            cityNo,
            () => GetCityButtonById(cityNo)?.ShowMarker(Marker.Destination),
            () => Live.Ui.ShowQuestion(true, Question.GoToCity, cityNo, CancelDrawing, null));
        HideTutorialHand();
    }

    /// <summary>Puts this sub-map away, unless the map is already closing.</summary>
    public void ZoomOutTo(Map world)
    {
        if (!Live.Ui.IsPending(Live.Ui.DoBackFromMap))
            world.Init(false);
    }

    private static bool QuestContinuesIn(int city) => QuestIsActive && Quests.ActiveQuestGoTo() == city;

    /// <summary>The active quest continues in this city, or counts trips from it or to it.</summary>
    private static bool QuestLeadsTo(int city) =>
        QuestContinuesIn(city)
        || (Quests.Active is { HasCounter: true } quest && (quest.countFromCity == city || quest.countToCity == city));

    // Like the giver's own mark, this one does not send the player to someone who waits for an item not yet bought.
    private static bool QuestWaitsIn(int city) =>
        !QuestIsActive
        && !Quests.cityQuestsCompleted[city]
        && Quests.DoWeHaveAQuestForId(city)
        && Quests.GiverHasNewsIn(city);

    private static void SetPin(CityButton city, Look look)
    {
        var pin = city.bgSprites[(int)look];
        city.mapPoint.Sprite = pin;
        city.mapPoint.Node.Size = pin.Size;
    }

    private void FillSubMap()
    {
        Log.Info(">>>GameManager.playerData.citiesUnlocked==" + Player.citiesUnlocked);
        foreach (var city in citiesArray)
            FillCity(city);

        // A region that is only looked at has no city to go back to.
        ShowBackButton(GetCityButtonById(Player.currentLevel));
        goToAnimateIn.SpringFrom(0.9f, 0.65f);
        ShowStoryHints();
    }

    private void FillCity(CityButton city)
    {
        var id = city.id;
        var open = id < Player.citiesUnlocked;
        var waiting = Quests.cityPeople[id];
        city.nameTxt.Text = Quests.cityNames[id];
        city.nameTxt.Color = fontColor;
        city.shopIconObject?.Active = Quests.cityWithShop.Contains(id);
        city.raceIconObject?.Active = Quests.RacesAreOpenIn(id);
        city.people.Node.Active = open && waiting != 0;
        if (city.people.Node.Active)
            city.people.Setup(waiting, "");

        if (id == Player.currentLevel)
            FillCurrentCity(city);
        else if (open || QuestContinuesIn(id))
            FillReachableCity(city);
        else
            SetPin(city, Look.Locked);
    }

    private void FillCurrentCity(CityButton city)
    {
        city.nameTxt.Color = fontColorHighlited;
        city.animator?.Speed = 0.5f;
        ParkBusAt(city);
        city.ShowMarker(Marker.QuestLeadsHere, QuestLeadsTo(city.id));
        city.ShowMarker(Marker.QuestWaitsHere, QuestWaitsIn(city.id));
        SetPin(city, Look.Current);
        city.SetTap(() => Leave(city));
    }

    private void FillReachableCity(CityButton city)
    {
        if (QuestLeadsTo(city.id))
            city.ShowMarker(Marker.QuestLeadsThere);
        else if (Quests.cityQuestsCompleted[city.id])
            city.ShowMarker(Marker.QuestDone);
        else if (QuestWaitsIn(city.id))
            city.ShowMarker(Marker.QuestWaitsThere);

        SetPin(city, Look.Open);
        city.SetTap(() => CityOnClick(city.id));
    }

    private void ShowStoryHints()
    {
        var north = citiesArray[0].id == FirstCityOfNorth;

        // In the south the hand points at the first destination, in the north at the way to the world map.
        if (!Quests.cityQuestsCompleted[0] || (north && NeedsBamakoItem))
            PointAfter(1);

        if (north)
        {
            additionalHighlights[0].Active = NeedsRabatItem;
        }
        else
        {
            additionalHighlights[0].Active = NeedsBamakoItem;
            additionalHighlights[1].Active = NeedsLaayouneItem;
        }
    }
}
