/*
 * Plays once per spawn: OnSpawn runs a linear tween from 0 to 1 in real time, Pose turns that
 * value into a look, and the end recycles the object.
 */
namespace Content;

/// <summary>A broken heart that hops out of its place, falls and fades.</summary>
internal sealed class LostHeart : RecyclableObject
{
    private const float Seconds = 0.8f;

    internal Image picture = null!;

    public override void OnSpawn() => Tween.Value(this, 0, 1, Seconds, Pose).Eased(Ease.Linear).InRealTime().OnComplete(Recycle);

    private void Pose(float t)
    {
        // The height peaks at about 6 when t is 0.18, is back at 0 near 0.37 and ends at -120.
        // Position, angle, scale and colour depend on t alone, so a reused heart keeps nothing of
        // its last fall.
        picture.Rect.AnchoredPosition = new(40 * t, 70 * t - 190 * t * t);
        picture.Transform.LocalAngles = new(0, 0, -40 * t);
        picture.Transform.LocalScale = new(1 + 0.5f * t);
        picture.Color = Color.White with { A = 1 - t * t * t };
    }
}
