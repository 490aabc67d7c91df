/*
 * Builds the mask and its animator, whose two clips drive one iris through OpenTo: Open takes the
 * share from 0 to 1, Close from 1 to 0. Open also hides the shield, and Close shows it.
 */
namespace Dunerova.Content;

/// <summary>The iris that closes over one scene and opens on the next. No press gets through while it is shut.</summary>
internal static class TransitionMask
{
    private const float Seconds = 0.9f;

    public static void Build(Node canvas, UiIngame ui)
    {
        var mask = canvas.AddChild("mask");
        var iris = mask.Add(new Iris { Color = Palette.Ink });
        var shield = mask.AddShade("shield", 0).Node;
        shield.Size *= 2;

        ui.maskAnimator = mask.Add(new Animator()
            .With(UiAnimation.Open, new Clip(Seconds)
                .Show("shield", false)
                .Drive("", (_, t) => OpenTo(Easing.Apply(Ease.InOutSine, t))))
            .With(UiAnimation.Close, new Clip(Seconds)
                .Show("shield", true)
                .Drive("", (_, t) => OpenTo(1 - Easing.Apply(Ease.InOutSine, t)))));

        void OpenTo(float share)
        {
            // Half the canvas plus the mask's shift to either side, so a share of 1 reaches even
            // the farthest corner.
            var toFarthestCorner = (Vector2.Abs(mask.LocalPosition) + Canvas.Size / 2).Length();
            iris.Radius = share * toFarthestCorner;
            iris.Enabled = share < 1;
        }
    }
}
