/*
 * Composes shop pictures as SVG from the markup of the road drawings. A sprite is given a function
 * that loads the drawings without their wear, wraps each in a moved group with ids of its own, and
 * frames the groups in a new svg element. Positions are in the pixels of the drawings, with y
 * down.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static System.FormattableString;

namespace Dunerova.Content;

/// <summary>Puts shop pictures together from the very drawings that drive on the road.</summary>
internal static partial class Showroom
{
    private const float BusScale = 0.4f;
    private const float WheelScale = 1.6f;
    private const float WheelMargin = 70;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>A body with its driver, standing on wheels that suit it.</summary>
    public static Sprite Bus(string id) => new("items/" + id, () =>
    {
        var art = "buses/" + id;
        var body = Place(art, Vector2.Zero);
        // Place has already prefixed the ids, so the driver of body3 is found as "body3-driver".
        // Her drawing goes inside that group and so takes on its offset. A body without the group
        // throws.
        body.Elements().First(part => (string?)part.Attribute("id") == Prefix(art) + Bodywork.Driver)
            .Add(Place("buses/driver", Vector2.Zero));

        var wheel = "wheels/" + WheelFor(id);
        // Axle is in units with y up, the drawing in pixels with y down, hence the flip and the
        // factor.
        var hub = BusParts.Axle * new Vector2(1, -1) * Sprite.PixelsPerUnit;
        var box = Art.NumbersOf(Art.Load(art), "viewBox");
        return Frame(
            new Vector2(box[0], box[1]),
            new Vector2(box[0] + box[2], hub.Y + WheelMargin),
            BusScale,
            body,
            Place(wheel, hub, "front"),
            Place(wheel, hub with { X = -hub.X }, "rear"));
    });

    public static Sprite Wheel(string id) => new("items/" + id, () =>
        Frame(new Vector2(-WheelMargin), new Vector2(WheelMargin), WheelScale, Place("wheels/" + id, Vector2.Zero)));

    private static string WheelFor(string body) => body switch
    {
        "body0" => "wheel1",
        "body3" or "body6" => "wheel7",
        "body1" or "body5" => "wheel5",
        "body4" => "wheel4",
        "body8" => "wheel8",
        "body9" => "wheel10",
        "body11" => "wheel11",
        "body12" => "wheel12",
        "body13" => "wheel13",
        _ => "wheel3",
    };

    /// <summary>A picture of everything between two corners, scaled, with its pivot in the middle.</summary>
    private static XElement Frame(Vector2 from, Vector2 to, float scale, params XElement[] content)
    {
        var size = (to - from) * scale;
        var middle = (from + to) / 2;
        // SVG applies the rightmost step first: the middle moves to the origin, then the scale
        // works around it. A wheel runs from -70 to 70, so at 1.6 its viewBox is -112 -112 224
        // 224.
        var fit = new XAttribute("transform", Invariant($"scale({scale}) translate({-middle.X} {-middle.Y})"));
        var box = new XAttribute("viewBox", Invariant($"{-size.X / 2} {-size.Y / 2} {size.X} {size.Y}"));
        return new XElement(Svg + "svg", box, new XElement(Svg + "g", fit, content));
    }

    /// <summary>A drawing as a group, with its ids renamed so that they clash with no other drawing's.</summary>
    private static XElement Place(string art, Vector2 at, string copy = "")
    {
        // "$0" keeps the match and the prefix follows it: in the front wheel7, id="a" becomes
        // id="frontwheel7-a" and url(#a) changes alike, so references still hold. Both wheels come
        // from one drawing, so only "front" and "rear" keep their ids apart. The inserted text
        // must not start with a digit, which would be read as part of $0.
        var renamed = XElement.Parse(IdStart().Replace(Art.LoadAsNew(art).ToString(), "$0" + copy + Prefix(art)));
        var move = new XAttribute("transform", Invariant($"translate({at.X} {at.Y})"));
        return new XElement(Svg + "g", move, renamed.Elements());
    }

    private static string Prefix(string art) => Path.GetFileName(art) + "-";

    [GeneratedRegex(""" id="|href="#|url\(#""")]
    private static partial Regex IdStart();
}
