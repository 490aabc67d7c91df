/*
 * Moves actors between the front layer and the default one so that the right ones stand out during
 * a dialogue or in the garage. QuestWindowShowed swaps the actors for a speaker's portrait and
 * back again, and LightShop does the same for the shop alone. Both use LayerFor, and isShopLighten
 * carries the shop's state across a dialogue.
 */
namespace Dunerova.Game;

// What stands out, sharp and in colour, while a dialogue or the garage dims the rest of the stage.
public sealed partial class Level
{
    /// <summary>The portrait of whoever is speaking.</summary>
    public Node? questPictureGO;
    public bool isShopLighten;

    private static bool CityHasShop => Live.Quests.cityWithShop.Contains(Live.Player.currentLevel);

    public void QuestWindowShowed(bool show, bool placeQuestMan, string _customQuestPicture)
    {
        questPictureGO?.Destroy();
        // Cleared so that the next call does not destroy the same portrait twice.
        questPictureGO = null;
        BringActorsForward(!show);

        if (show)
        {
            ShowPortrait(_customQuestPicture);
            Live.Ui.HideTaskMessage();
            return;
        }

        if (placeQuestMan)
            AddQuestPersonToPlatform(false);
        AddResidentCharacters();
    }

    public void LightShop(bool light)
    {
        if (!CityHasShop)
            return;

        // Remembered so that BringActorsForward can restore the shop's highlight when a dialogue
        // closes.
        isShopLighten = light;
        busStopShopInst?.SetLayerDeep(LayerFor(light));
    }

    private static Layer LayerFor(bool standsOut) => standsOut ? Layer.FrontObj : Layer.Default;

    private void BringActorsForward(bool forward)
    {
        SetLayerOfAll([busInst, .. peopleInst, .. enemiesInst], LayerFor(forward));
        busStopShopInst?.SetLayerDeep(LayerFor(forward && isShopLighten));
        // Of the people on the platform, only quest characters come forward; the others stay in
        // the default layer.
        foreach (var person in platformPeopleInst)
            person.SetLayerDeep(LayerFor(forward && ManState.IsQuestCharacter(person.Get<Man>().state)));
    }

    private void ShowPortrait(string pictureId)
    {
        var portrait = Live.Quests.ReturnQuestPicture(pictureId).Make(new Vector2(MainCamera.X + 3, -1.5f), Node);
        portrait.SetLayerDeep(Layer.FrontObj);
        portrait.LocalScale = new Vector2(0.5f);
        // Matches the camera's roll, so the portrait looks upright in a tilted view.
        portrait.Rotation = MainCamera.Rotation;
        portrait.MoveY(-0.5f, 1);
        portrait.ScaleTo(1, 1);
        questPictureGO = portrait;
    }
}
