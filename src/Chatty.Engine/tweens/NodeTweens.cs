namespace Chatty.Engine;

public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> each frame with an eased fraction from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) => new(node, seconds, () => apply);

        public Tween MoveTo(Vector3 position, float seconds) =>
            node.Change(() => node.Position, position, seconds, Vector3.Lerp, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            node.Change(() => node.LocalPosition, position, seconds, Vector3.Lerp, value => node.LocalPosition = value);

        /// <summary>Turns the shorter way to a world rotation.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            node.Change(() => node.Rotation, rotation, seconds, Quaternion.Slerp, value => node.Rotation = value);

        /// <summary>Turns about the node's own axes by Euler angles, which may be more than a full turn.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) => new(node, seconds, () =>
        {
            var from = node.LocalRotation;
            return t => node.LocalRotation = from * Rotations.Euler(angles * t);
        });

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Change(() => node.LocalScale, scale, seconds, Vector3.Lerp, value => node.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Takes any value from what it is at the tween's first step to a target.</summary>
        public Tween Change<T>(Func<T> read, T to, float seconds, Func<T, T, float, T> mix, Action<T> write) => new(node, seconds, () =>
        {
            var from = read();
            return t => write(mix(from, to, t));
        });

        public void KillTweens() => App.Current.Tweens.Kill(node);
    }
}
