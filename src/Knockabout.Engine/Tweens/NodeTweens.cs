/*
 * Builds tweens over a node's transform properties and passes them through Own, which links them
 * to the node and makes it their owner. The link stops a tween once the node is destroyed; the
 * owner lets KillTweens find it. The closures read the start value only when the delay has ended.
 */
namespace Knockabout.Engine;

/// <summary>Tweens of a node's transform. The node owns them, and they die with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            node.Own(Tween.To(() => node.Position, value => node.Position = value, end, duration));

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            node.Own(Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration));

        // The other axes are read afresh at each write, so something else can move them meanwhile.
        public Tween TweenY(float end, float duration) =>
            node.Own(Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, duration));

        public Tween TweenLocalY(float end, float duration) =>
            node.Own(Tween.To(() => node.LocalPosition.Y, y =>
                node.LocalPosition = node.LocalPosition with { Y = y }, end, duration));

        public Tween TweenScale(Vector3 end, float duration) =>
            node.Own(Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration));

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        public Tween TweenRotation(Quaternion end, float duration) =>
            node.Own(Tween.To(() => node.Rotation, value => node.Rotation = value, end, duration));

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            node.Own(Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration));

        /// <summary>Turns by Euler angles about the node's own axes, full turns included.</summary>
        public Tween TweenSpin(Vector3 angles, float duration)
        {
            // Filled in by OnStart, which Tween.Seek calls before the first write. Scaling the
            // angles keeps full turns: 720 degrees is at 360 halfway, where blending two rotations
            // would see no difference.
            var start = Quaternion.Identity;
            return node.Own(Tween.Value(0, 1, duration, t => node.LocalRotation = start * Quaternion.Euler(angles * t)))
                .OnStart(() => start = node.LocalRotation);
        }

        /// <summary>Ties any tween to this node, as its transform's tweens are.</summary>
        public Tween Own(Tween tween) => tween.LinkedTo(node).OwnedBy(node);

        // Also stops tweens tied through Own, leaving the transform as it stands and skipping Then
        // callbacks.
        public void KillTweens() => Tween.KillAll(node);
    }
}
