namespace Engine;

// Each of these dies with its owner; with none, it runs to its end whatever happens to the scene.
public abstract partial class Tween
{
    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(Entity? owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    /// <summary>Takes a property from what it is when the tween begins to another value.</summary>
    public static Tween To(Entity? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, get, set, to, seconds, float.Lerp, (a, b) => MathF.Abs(a - b));

    public static Tween To(Entity? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, get, set, to, seconds, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Entity? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(owner, get, set, to, seconds, Vector3.Lerp, Vector3.Distance);

    public static Tween To(Entity? owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(owner, get, set, to, seconds, Color.Lerp, (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    /// <summary>Turns along the shortest arc.</summary>
    public static Tween To(Entity? owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(owner, get, set, to, seconds,
            (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), (a, b) => a.AngleTo(b));

    /// <summary>Calls back after seconds of game time.</summary>
    public static Tween Delay(Entity? owner, float seconds, Action? callback = null) =>
        Value(owner, 0, 1, seconds, _ => { }).OnComplete(callback);

    public static Tween RealDelay(Entity? owner, float seconds, Action? callback = null) =>
        Delay(owner, seconds, callback).InRealTime();

    /// <summary>
    /// Plays fresh tweens one after another, each once and with its own ease and callback, on the clock of the whole.
    /// </summary>
    public static Tween Sequence(Entity? owner, params Tween[] steps) => new SequenceTween(owner, steps).Eased(Ease.Linear);

    /// <summary>Kills every running tween that has this id.</summary>
    public static void KillAll(string id) => Runtime.Current.Tweens.KillAll(id);
}
