namespace Dunerova.Engine;

/// <summary>The tweens a node can be given. They ease out exponentially unless told otherwise.</summary>
public static class NodeTweens
{
    private const float PunchPeriod = 0.3f;

    extension(Node node)
    {
        /// <summary>Whether any tween is running on the node, or waiting to.</summary>
        public bool HasTweens => World.Current.Tweens.AnyOn(node);

        public void StopTweens() => World.Current.Tweens.StopAllOn(node);

        public Tween MoveTo(Vector2 target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.Position, value => node.Position = value, target, seconds);

        public Tween MoveX(float target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.X, value => node.X = value, target, seconds);

        public Tween MoveY(float target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.Y, value => node.Y = value, target, seconds);

        public Tween MoveLocalTo(Vector2 target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.LocalPosition, value => node.LocalPosition = value, target, seconds);

        public Tween MoveLocalX(float target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.LocalX, value => node.LocalX = value, target, seconds);

        public Tween MoveLocalY(float target, float seconds) =>
            Towards(node, TweenKind.Move, () => node.LocalY, value => node.LocalY = value, target, seconds);

        /// <summary>Moves on a smooth curve from where the node is through the given world points.</summary>
        public Tween MoveAlong(Vector2[] points, float seconds) => new(node, TweenKind.Move, seconds, () =>
        {
            Vector2[] path = [node.Position, .. points];
            return t => node.Position = Spline.At(path, t);
        });

        public Tween ScaleTo(Vector2 target, float seconds) =>
            Towards(node, TweenKind.Scale, () => node.LocalScale, value => node.LocalScale = value, target, seconds);

        public Tween ScaleTo(float target, float seconds) => node.ScaleTo(new Vector2(target), seconds);

        /// <summary>Turns to a world angle, forgetting any whole turns made so far.</summary>
        public Tween RotateTo(float degrees, float seconds) => Towards(
            node,
            TweenKind.Rotate,
            () => MathF.IEEERemainder(node.Rotation, 360),
            value => node.Rotation = value,
            degrees,
            seconds);

        public Tween RotateBy(float degrees, float seconds) => new(node, TweenKind.Rotate, seconds, () =>
        {
            var start = node.LocalRotation;
            return t => node.LocalRotation = start + degrees * t;
        });

        /// <summary>Swells by the amount and springs back to the scale it had.</summary>
        public Tween PunchScale(float amount, float seconds) => new Tween(node, TweenKind.Scale, seconds, () =>
        {
            var rest = node.LocalScale;
            return t => node.LocalScale = rest + new Vector2(t < 1 ? amount * Spring(t) : 0);
        }).Ease(Ease.Linear);

        /// <summary>Jitters the position, less and less, on top of whatever else moves the node.</summary>
        public Tween Shake(Vector2 amount, float seconds) => new Tween(node, TweenKind.Other, seconds, () =>
        {
            var offset = Vector2.Zero;
            return t =>
            {
                var next = amount * (1 - t) * new Vector2(Jitter(), Jitter());
                node.LocalPosition += next - offset;
                offset = next;
            };
        }).Ease(Ease.Linear);

        /// <summary>Hands each value on the way to a callback, for as long as the node lives.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> update) =>
            Towards(node, TweenKind.Other, () => from, update, to, seconds);
    }

    private static Tween Towards(
        Node node, TweenKind kind, Func<float> read, Action<float> write, float target, float seconds) =>
        new(node, kind, seconds, () =>
        {
            var start = read();
            return t => write(float.Lerp(start, target, t));
        });

    private static Tween Towards(
        Node node, TweenKind kind, Func<Vector2> read, Action<Vector2> write, Vector2 target, float seconds) =>
        new(node, kind, seconds, () =>
        {
            var start = read();
            return t => write(Vector2.Lerp(start, target, t));
        });

    private static float Spring(float t) => MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / PunchPeriod);

    private static float Jitter() => World.Current.Cosmetics.NextSingle() * 2 - 1;
}
