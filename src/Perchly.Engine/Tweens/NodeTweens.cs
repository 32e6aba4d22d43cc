/*
 * Builds tweens that read and write one property of a node through a pair of delegates. Plain
 * changes go through Tween.To, which blends in a straight line from the value found when the tween
 * begins. Jumps, punches and shakes pass a blend of their own, which shapes the motion itself, and
 * so replace the default ease with a linear one.
 */
namespace Perchly.Engine;

/// <summary>Tweens of a node. The node is their target, so <c>KillTweens</c> stops them all.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Passes over a tween that has joined a sequence; that one ends with its sequence.
        public void KillTweens() => Tween.KillAll(node);

        /// <summary>To a world position.</summary>
        public Tween<Vector2> MoveTo(Vector2 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds, node);

        // The setter reads the position afresh and replaces X alone, so a tween of Y can run
        // beside it with its own length and ease. The other single-axis tweens work the same way.
        public Tween<float> MoveXTo(float end, float seconds) =>
            Tween.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, end, seconds, node);

        public Tween<float> MoveYTo(float end, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds, node);

        public Tween<Vector2> MoveLocalTo(Vector2 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, node);

        public Tween<float> MoveLocalXTo(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds, node);

        public Tween<float> MoveLocalYTo(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds, node);

        public Tween<Vector2> MoveAnchoredTo(Vector2 end, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds, node);

        public Tween<float> MoveAnchoredXTo(float end, float seconds) =>
            Tween.To(() => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, seconds, node);

        public Tween<float> MoveAnchoredYTo(float end, float seconds) =>
            Tween.To(() => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds, node);

        public Tween<Vector2> ScaleTo(Vector2 end, float seconds) =>
            Tween.To(() => node.Scale, value => node.Scale = value, end, seconds, node);

        public Tween<Vector2> ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        /// <summary>To a local angle, the whole way: 720 from 0 is two turns.</summary>
        public Tween<float> RotateTo(float degrees, float seconds) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, degrees, seconds, node);

        /// <summary>Fades the node and everything below it.</summary>
        public Tween<float> FadeTo(float alpha, float seconds) =>
            Tween.To(() => node.Alpha, value => node.Alpha = value, alpha, seconds, node);

        /// <summary>Hops to a world position in equal arcs of the given height.</summary>
        public Tween JumpTo(Vector2 end, float height, int hops, float seconds) =>
            Jump(node, () => node.Position, value => node.Position = value, end, height, hops, seconds);

        public Tween JumpLocalTo(Vector2 end, float height, int hops, float seconds) =>
            Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, end, height, hops, seconds);

        /// <summary>Kicks the scale by an amount and lets it spring back.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            new Tween<Vector2>(node, () => node.Scale, value => node.Scale = value,
                (rest, kick, t) => rest + kick * Wobble(t, swings), new Vector2(amount), seconds).Eased(Ease.Linear);

        /// <summary>Rocks to and fro, <paramref name="rate"/> swings a second, dying away to the starting angle.</summary>
        public Tween ShakeRotation(float degrees, float seconds, int rate = 10) =>
            new Tween<float>(node, () => node.Rotation, value => node.Rotation = value,
                (rest, kick, t) => rest + kick * Wobble(t, rate * seconds), degrees, seconds).Eased(Ease.Linear);
    }

    static Tween Jump(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 end, float height, int hops, float seconds)
    {
        // With the default ease, which slows towards the end, the first hops would be quicker than
        // the last.
        return new Tween<Vector2>(node, get, set, Arc, end, seconds).Eased(Ease.Linear);

        Vector2 Arc(Vector2 from, Vector2 to, float t)
        {
            // The remainder is the share of the current hop: with 2 hops, t = 0.25 gives 0.5, the
            // top of the first, and t = 0.5 gives 0, the landing. At t = 1 it is 0 again, so the
            // node ends on the target.
            var hop = t * hops % 1;
            // The factor 4 makes the curve peak at exactly the height when hop is 0.5, measured
            // from the straight line between the ends.
            return Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * hop * (1 - hop));
        }
    }

    /// <summary>
    /// One swing is half a sine wave, so swings alternate in sign: with 3 swings, t = 1/6 gives
    /// about 0.83 and t = 0.5 gives -0.5. The factor 1 - t brings the value back to rest at the end
    /// even when the number of swings is not whole, as with rate * seconds. At least one swing is
    /// made, however short the tween.
    /// </summary>
    static float Wobble(float t, float swings) => MathF.Sin(t * MathF.PI * Math.Max(1, swings)) * (1 - t);
}
