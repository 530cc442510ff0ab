namespace Chalkline.Engine.Tweening;

/// <summary>Tweens of a node's pose. The node owns them.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

        public ValueTween<Vector3> LocalMoveTo(Vector3 position, float seconds) =>
            new(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds, Vector3.Lerp);

        public ValueTween<Vector3> ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            new(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds, Vector3.Lerp);

        /// <summary>Turns the short way.</summary>
        public ValueTween<Quaternion> RotateTo(Quaternion rotation, float seconds) =>
            new(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Turns the short way to Euler angles.</summary>
        public ValueTween<Quaternion> LocalRotateTo(Vector3 angles, float seconds) =>
            new(node, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Euler(angles), seconds, Quaternion.Slerp);

        /// <summary>Turns by Euler angles taken literally, so 360 is a whole turn.</summary>
        public ValueTween<Quaternion> SpinBy(Vector3 angles, float seconds) =>
            new(node, () => node.LocalRotation, value => node.LocalRotation = value, default, seconds,
                (from, _, t) => from * Quaternion.Euler(angles * t));

        /// <summary>Swells by an amount and settles back, in a number of fading swings.</summary>
        public ValueTween<Vector3> PunchScale(float amount, float seconds, int swings = 1) =>
            new ValueTween<Vector3>(node, () => node.LocalScale, value => node.LocalScale = value, new(amount), seconds,
                (from, punch, t) => from + punch * (t >= 1f ? 0f : MathF.Sin(t * swings * MathF.PI) * (swings > 1 ? 1f - t : 1f)))
                .Eased(Ease.Linear);

        /// <summary>Holds the tweens and sequences that this node owns where they stand, or lets them play on.</summary>
        public void PauseTweens(bool paused)
        {
            foreach (var tween in GameEngine.Current.Tweens.Playing)
            {
                if (tween.Owner == node)
                    tween.IsPaused = paused;
            }
        }

        /// <summary>Stops, or with <paramref name="finish"/> completes, the tweens and sequences that this node owns.</summary>
        public void StopTweens(bool finish = false)
        {
            foreach (var tween in GameEngine.Current.Tweens.Playing)
            {
                if (tween.Owner != node)
                    continue;

                if (finish)
                    tween.Finish();
                else
                    tween.Stop();
            }
        }
    }
}
