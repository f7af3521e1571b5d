/*
 * Offers tweens of a node's position, rotation and scale, with the node as their owner. Each hands
 * a getter, a setter, a target and a length to Tween.To, or a strength to Punch.Of. The overloads
 * that take angles or a single number convert them and pass them on, so a change to the main
 * overload reaches both.
 */
namespace Quenlos.Engine;

/// <summary>Tweens of a node's pose. Rotations take the shortest way.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        // The setter puts Y into the position of the moment, so X and Z stay free for other code
        // to change meanwhile.
        public Tween MoveLocalYTo(float y, float seconds) =>
            Tween.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

        /// <summary>Moves on a smooth curve through points in the world, the first of which is the start.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds)
        {
            // The path is built once, here. The tween then runs a plain number from 0 to 1 and
            // looks up the place on the path, so where the node stood before plays no part.
            var path = new SmoothPath(points);
            return Tween.To(node, () => 0, t => node.Position = path.At(t), 1, seconds);
        }

        // A quaternion keeps no count of turns: a target three quarters of the way round is
        // reached by a quarter turn the other way, and a full turn doesn't move at all.
        public Tween RotateTo(Vector3 angles, float seconds) => node.RotateTo(Rotations.FromAngles(angles), seconds);

        // Swing replaces the default way of blending, so that the steps between remain unit
        // rotations.
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Swing);

        public Tween RotateLocalTo(Vector3 angles, float seconds) => node.RotateLocalTo(Rotations.FromAngles(angles), seconds);

        // As with RotateTo, but relative to the parent.
        public Tween RotateLocalTo(Quaternion rotation, float seconds) =>
            Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds, Swing);

        // Gives the three axes the same target; from an uneven scale they get there at different
        // rates.
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        // The axis is 0 for X, 1 for Y and 2 for Z; another index throws when the scale is read.
        // The other two axes keep what they have at each step.
        public Tween ScaleAxisTo(int axis, float scale, float seconds) => Tween.To(
            node, () => node.LocalScale[axis], value => node.LocalScale = node.LocalScale.WithElement(axis, value), scale, seconds);

        // Punches the three axes equally.
        public Tween PunchScale(float strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector3(strength), seconds, vibrato, elasticity);

        public Tween PunchScale(Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch.Of(node, () => node.LocalScale, value => node.LocalScale = value, strength, seconds, vibrato, elasticity);

        // Works on the local position, so the strength is measured along the parent's axes.
        public Tween PunchPosition(Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, vibrato, elasticity);
    }

    // Slerp also goes beyond its ends, as the eases that overshoot need.
    private static Quaternion Swing(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
