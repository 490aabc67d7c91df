/*
 * Builds the screen shown while passengers board and wires its buttons to UiIngame. Build lays out
 * the signs at the top, the load panel with its two buttons at the bottom and the call for more
 * passengers at the right. Nodes, labels and the seat template that change later are stored in
 * fields of ui, so Build has to run before anything uses those fields.
 */
using static Dunerova.Game.RectTransformFlyIn;

namespace Dunerova.Content;

/// <summary>The destination above the queue, and the load with its plus and minus below it.</summary>
internal static class BoardingScreen
{
    private const float RowY = -296;

    public static void Build(Node canvas, UiIngame ui)
    {
        var screen = ui.busload = canvas.AddScreen("busload");
        // The three signs are built at the same position, so just one of them should be active at
        // a time. The city title alone gets no text key, because its text depends on the
        // destination.
        AddSign(screen, "city", "ui_nextStop").AddTitle("cityName_txt", 0, -11, 290, 56, 42);
        AddSign(screen, "local", "ui_roundTown").AddTitle("txt", 0, -11, 290, 56, 40).Says("ui_localTrip");
        AddSign(screen, "specialRace", "ui_toTheStart").AddTitle("txt", 0, -11, 290, 56, 36).Says("ui_specialRace");
        AddLoad(screen, ui);
        AddPassengerCall(screen, ui);

        screen.AddBackButton().OnClick(() => ui.ChangeCurrentLevelStat(ScreenState.Waiting));
        screen.AddRoundButton("play", 540, -260, 168, Tone.Green, "play").Captioned("ui_go").FliesFrom(Sides.Right)
            .OnSilentClick(ui.ChangeStatRace)
            .AddTappingHand(-18, 28, angle: 185);

        screen.AddHint(ui, Popup.Condition, -90, -232, 360, 88, Tail.Down, tailAt: 60);
        screen.AddHint(ui, Popup.Plus, 280, -238, 320, 88, Tail.Down, tailAt: 10);
        screen.AddHint(ui, Popup.Plus10, 455, 220, 340, 84, Tail.Up);
    }

    private static Node AddSign(Node screen, string name, string noteKey)
    {
        // The note goes in before the sign picture so that the sign covers its upper edge: the
        // note reaches up to -78 + 26 = -52, the sign down to -75.
        var sign = screen.AddGroup(name, 0, 288, 420, 220).FliesFrom(Sides.Top);
        sign.AddPlate("note", 0, -78, 230, 52).AddLightText("txt", 0, -5, 200, 30, 21).Says(noteKey);
        sign.AddPicture("sign", Skin.Icon("sign"), 0, 0, 420, 150);
        return sign;
    }

    private static void AddLoad(Node screen, UiIngame ui)
    {
        // The panel spans -36 ± 250, from -286 to 214. The minus button ends at -346 + 52 = -294
        // and the plus begins at 280 - 58 = 222, so a gap of 8 is left on both sides; a change of
        // width has to move them too.
        var load = screen.AddDarkPanel("goingTo", -36, RowY, 500, 120).FliesFrom(Sides.Bottom);
        load.AddIcon("seat", -196, 24, 38);
        load.AddLightText("loadNum_txt", -118, 24, 100, 40, 32);
        load.AddLightText("loadNumMax_txt", -10, 21, 110, 30, 20).Tinted(Palette.Sand).Aligned(Align.Left);
        load.AddIcon("road", 88, 24, 36);
        load.AddLightText("distNum_txt", 166, 24, 110, 40, 28).Aligned(Align.Left);
        load.AddGroup("capacity", 0, -19, 430, 28);
        ui.i_capacity = new Template("seat", seat =>
        {
            seat.Size = new Vector2(16, 28);
            // With the pivot on the left edge, a seat's position is its left end, and a change of
            // width grows it to the right.
            seat.Pivot = new Vector2(0, 0.5f);
            seat.Add(new Image { Sprite = Skin.Icon("seat_cell"), Fit = ImageFit.Sliced, Border = 5 });
        });

        ui.removePassanger = screen.AddRoundButton("minus", -346, RowY, 104, Tone.Gold, "minus")
            .FliesFrom(Sides.Bottom).OnClick(ui.RemoveAnotherPassanger).Hidden();
        ui.addPassanger = screen.AddRoundButton("plus", 280, RowY, 116, Tone.Teal, "plus")
            .FliesFrom(Sides.Bottom).OnClick(ui.LoadAnotherPassanger).Hidden();

        var refusal = ui.addPassanger.AddBubble("txtTooMuch", 0, 112, 256, 76, Tail.Down).Hidden();
        refusal.AddInkText("txt", 0, 3, 228, 54, 20);
        // The bubble is a child of the plus button, so it moves with it, and the button also holds
        // it as its Note.
        ui.addPassanger.Get<Button>().Note = refusal;
    }

    private static void AddPassengerCall(Node screen, UiIngame ui)
    {
        var call = screen.AddPill("morePassengers", 455, 304, 330, 80, Tone.Blue, icon: "horn");
        ui.plusPassanger = call.FliesFrom(Sides.Right).OnSilentClick(() =>
        {
            Live.Play(Sound.HornLong);
            ui.AddMorePassengers();
        });
        // The pill was made without a text key; its label is handed to ui so that the wording can
        // be set from there.
        ui.plusPassangerInfoTxtbig = call.FirstLabel();
        ui.plusPassangerInfoTxtbig.FontSize = 24;
        ui.plusPassangerInfoTxt = call.AddPlate("countdown", 0, -58, 280, 42).AddLightText("txt", 0, 1, 256, 30, 19);
    }
}
