/*
 * Prepare reads the start value once, and Apply writes a blend of it and the target through the
 * setter.
 */
namespace Engine;

/// <summary>Takes one property from its present value to another.</summary>
internal sealed class ValueTween<T>(
    Entity? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, Func<T, T, float> distance)
    : Tween(owner, seconds) where T : struct
{
    private T from;

    private protected override float Prepare()
    {
        from = get();
        return distance(from, to);
    }

    /// <summary>
    /// At exactly 1 the target itself is set, so no rounding from the blend remains.
    /// </summary>
    private protected override void Apply(float progress) => set(progress == 1 ? to : blend(from, to, progress));
}
