namespace Engine;

/// <summary>Tweens of a transform. Angles are Euler angles in degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(transform, () => transform.Rotation, value => transform.Rotation = value, to, seconds);

        public Tween TweenAngles(Vector3 to, float seconds) => transform.TweenRotation(Quaternion.Euler(to), seconds);

        public Tween TweenLocalAngles(Vector3 to, float seconds) => Tween.To(
            transform, () => transform.LocalRotation, value => transform.LocalRotation = value, Quaternion.Euler(to), seconds);

        /// <summary>Turns by angles about its own axes, whole turns included.</summary>
        public Tween TweenTurn(Vector3 by, float seconds)
        {
            var start = transform.LocalRotation;
            return Tween.To(
                transform, () => Vector3.Zero, angles => transform.LocalRotation = start * Quaternion.Euler(angles), by, seconds);
        }

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>One arc that rises <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) =>
            Arc(transform, () => transform.Position, value => transform.Position = value, to, height, seconds);

        public Tween TweenLocalJump(Vector3 to, float height, float seconds) =>
            Arc(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, height, seconds);

        /// <summary>
        /// A shake that fades out: <paramref name="vibrato"/> swings a second, each up to <paramref name="randomness"/> degrees
        /// off the way straight back.
        /// </summary>
        public Tween TweenShake(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            new ShakeTween(transform, seconds, strength, vibrato, randomness);

        /// <summary>
        /// From the first point to the last in straight lines. <paramref name="reached"/> hears of each, the first too.
        /// </summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds, Action<int>? reached = null) =>
            new PathTween(transform, value => transform.Position = value, [.. points], seconds, reached);

        public Tween TweenLocalPath(IEnumerable<Vector3> points, float seconds) =>
            new PathTween(transform, value => transform.LocalPosition = value, [.. points], seconds, null);
    }

    private static Tween Arc(Transform owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, float seconds) =>
        new ValueTween<Vector3>(owner, get, set, to, seconds,
            (from, end, t) => Vector3.Lerp(from, end, t) + Vector3.Up * (4 * height * t * (1 - t)), Vector3.Distance);
}
