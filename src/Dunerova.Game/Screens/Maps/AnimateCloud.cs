/*
 * Moves its node from where it first stood to a point further out along X, with reach and pace
 * drawn anew at each reset.
 */
namespace Dunerova.Game;

/// <summary>Drifts a cloud outward from the middle of the world map, ever more slowly.</summary>
public sealed class AnimateCloud : Component
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public Node? rectTransform;
    public float transition;
    public float movingSpeed;

    public void ResetAnimation()
    {
        // Before the first frame no start is recorded yet; OnFirstFrame stores it and then resets.
        if (rectTransform is null)
            return;

        transition = 0;
        movingSpeed = Rng.Range(1, 1.5f);
        endPosition = startPosition with { X = startPosition.X * Rng.Range(1.5f, 2) };
        rectTransform.LocalPosition = startPosition;
    }

    protected override void OnFirstFrame()
    {
        rectTransform = Node;
        startPosition = Node.LocalPosition;
        ResetAnimation();
    }

    protected override void OnFrame()
    {
        if (transition >= 1)
            return;

        // Each step shrinks with the way left: at speed 1 about a tenth of it per second, so half
        // takes some 7 seconds.
        transition += movingSpeed * Time.Delta * 0.1f * (1 - transition);
        Node.LocalPosition = Vector2.Lerp(startPosition, endPosition, transition);
    }
}
