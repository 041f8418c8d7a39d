/*
 * Shorthands that start a tween on a node or tinted component, with that object as the target
 * whose destruction ends it. Most hand a getter and a setter to Tween.Value; turning, paths and
 * shaking need more than a blend of two values and give Tween.Start their own function. That
 * function captures the start state at the first update and then derives each step from it. The
 * tween is returned for further chaining.
 */
namespace Pelmar.Platform.Tweens;

/// <summary>The everyday tweens of nodes and tinted components.</summary>
public static class Tweening
{
    /// <summary>Kills the tweens whose target is this very node or component.</summary>
    public static void KillTweens(this Entity target) => Tween.KillAll(target);

    /// <summary>
    /// Writes the whole colour at each update, alpha included, so a TweenAlpha running on the same
    /// component competes with it.
    /// </summary>
    public static Tween TweenColor<T>(this T tinted, Color to, float seconds)
        where T : Entity, ITinted =>
        Tween.Value(tinted, () => tinted.Color, color => tinted.Color = color, to, seconds, Color.Lerp);

    /// <summary>
    /// Only alpha is written over the current colour, so changes that other code makes to red,
    /// green and blue survive.
    /// </summary>
    public static Tween TweenAlpha<T>(this T tinted, float to, float seconds)
        where T : Entity, ITinted => Tween.Value(tinted, () => tinted.Color.A, tinted.SetAlpha, to, seconds);

    public static void SetAlpha(this ITinted tinted, float alpha) => tinted.Color = tinted.Color with { A = alpha };

    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.Position, position => node.Position = position, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, position => node.LocalPosition = position, to, seconds);

        // The other axes are read afresh at each update, so this can run beside TweenLocalY with
        // its own time and easing.
        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Value(
                node,
                () => node.LocalPosition.X,
                x => node.LocalPosition = node.LocalPosition with { X = x },
                to,
                seconds
            );

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Value(
                node,
                () => node.LocalPosition.Y,
                y => node.LocalPosition = node.LocalPosition with { Y = y },
                to,
                seconds
            );

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalScale, scale => node.LocalScale = scale, to, seconds);

        // One number scales the three axes alike.
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the short way to a world rotation.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Value(node, () => node.Rotation, rotation => node.Rotation = rotation, to, seconds, Quaternion.Slerp);

        // Slerp takes the short way here too: from 0 to 270 degrees it turns 90 backwards. Use
        // TweenTurn for longer turns.
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Value(
                node,
                () => node.LocalRotation,
                rotation => node.LocalRotation = rotation,
                to,
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Turns about the node's own axes by angles that may exceed a full turn.</summary>
        public Tween TweenTurn(Vector3 byEuler, float seconds) =>
            Tween.Start(
                node,
                seconds,
                () =>
                {
                    // Each step starts again from this rotation, so rounding errors do not pile
                    // up. A turn by 720 degrees stands at 360 when t is 0.5; a blend of start and
                    // end rotation would see no difference and stay still.
                    var from = node.LocalRotation;
                    return t => node.LocalRotation = from * Rotations.Euler(byEuler * t);
                }
            );

        /// <summary>Moves from where the node is through world points, at an even pace before easing.</summary>
        public Tween TweenPath(
            Vector3[] points,
            float seconds,
            PathShape shape = PathShape.Curved,
            bool looksAhead = false
        ) =>
            Tween.Start(
                node,
                seconds,
                () =>
                {
                    // Built at the first update, so the route begins where the node stands after
                    // any delay. The points therefore need not include its current position.
                    var route = new Route([node.Position, .. points], shape);
                    return t =>
                    {
                        // An ease that overshoots does not leave the route, as At holds progress
                        // outside 0 to 1 at the ends.
                        node.Position = route.At(t);
                        // Aims at the spot a hundredth of the route further on, after the move, so
                        // that the direction is taken from the new position.
                        if (looksAhead)
                            node.LookAt(route.At(t + 0.01f));
                    };
                }
            );

        /// <summary>Wobbles the scale, ever less, and ends on the scale it began with.</summary>
        public Tween ShakeScale(float seconds, float strength, int vibrationsPerSecond = 10) =>
            Tween
                .Start(
                    node,
                    seconds,
                    () =>
                    {
                        var rest = node.LocalScale;
                        // A swing is half a wave, so the default of 10 per second gives five full
                        // waves. Fractions are dropped, and a very short shake still goes both
                        // ways once.
                        var swings = Math.Max(2, (int)(seconds * vibrationsPerSecond));
                        // Height moves against width and depth: with strength 0.1 and a scale of
                        // 1, the first swing heads towards 1.1 wide and 0.9 high.
                        var squash = new Vector3(1, -1, 1) * strength;
                        // The last factor lets the swings fade and is zero at t = 1, which brings
                        // back the resting scale. Linear easing keeps the swings evenly spaced in
                        // time.
                        return t => node.LocalScale = rest + squash * float.SinPi(t * swings) * (1 - t);
                    }
                )
                .Eased(Ease.Linear);
    }
}
