/*
 * Prepare lays out a row of stops around the local position, and Apply moves between neighbouring
 * stops in equal shares of progress. The first and last stops are the position itself, so the
 * transform ends where it began.
 */
namespace Engine;

/// <summary>Throws a transform from side to side of where it stands, less and less, and leaves it there.</summary>
internal sealed class ShakeTween(Transform transform, float seconds, float strength, int vibrato, float randomness)
    : Tween(transform, seconds)
{
    private Vector3[] stops = [];

    private protected override float Prepare()
    {
        var swings = Math.Max(2, (int)(vibrato * Duration));
        stops = new Vector3[swings + 1];
        Array.Fill(stops, transform.LocalPosition);

        var direction = Dice.InsideUnitSphere.Normalized;
        for (var i = 1; i < swings; i++)
        {
            // With 4 swings, the three stops between the ends lie at 1, 0.75 and 0.5 of the
            // strength.
            stops[i] += direction * strength * (1 - (i - 1f) / swings);
            direction = Quaternion.Around(Dice.InsideUnitSphere, Dice.Range(-randomness, randomness)) * -direction;
        }
        return strength;
    }

    private protected override void Apply(float progress)
    {
        var position = Maths.Clamp01(progress) * (stops.Length - 1);
        // At progress 1 the position is the last stop, which has no successor; the cap picks the
        // last pair with a share of 1.
        var index = Math.Min((int)position, stops.Length - 2);
        transform.LocalPosition = Vector3.Lerp(stops[index], stops[index + 1], position - index);
    }
}
