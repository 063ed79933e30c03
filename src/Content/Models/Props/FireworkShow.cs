/*
 * Prepares five pairs of a burst and a sound when created, then plays them in turn, one each 0.7
 * s, picked from the clock and the object's x.
 */
namespace Content;

/// <summary>Sets off shells by turns around its object.</summary>
internal sealed class FireworkShow : Component
{
    /// <summary>
    /// At most 5, since the colours reach index i + 3 and Festive ends at 7.
    /// </summary>
    private const int Shells = 5;
    private const float Interval = 0.7f;

    private readonly List<(ParticleEmitter Burst, NearbySound Bang)> shells = [];
    private int fired;

    protected override void OnCreate()
    {
        for (var i = 0; i < Shells; i++)
        {
            var effect = Effects.Firework.Scaled(2.2f).With(style => style.Stretch > 0
                ? style with { Colors = [Palette.Festive[i], Palette.Festive[i + 3]] } : style);
            // Bearings run 0, 144, 288, 72, 216, so successive shells burst far apart.
            var burst = SceneObject.Emitter(effect, Shapes.Bearing(i * 144, 12, i * 2 % 5 * 1.5f));
            shells.Add((burst, burst.SceneObject.Add(new NearbySound(Sounds.Fireworks[i % Sounds.Fireworks.Count], loops: false,
                range: 70))));
        }
    }

    protected override void OnUpdate()
    {
        // Each show keeps its own beat.
        var due = (int)(Time.Now / Interval + MathF.Abs(Transform.Position.X * 0.37f + 100));
        if (due == fired)
            return;

        var (burst, bang) = shells[(fired = due) % Shells];
        burst.Play();
        bang.Play();
    }
}
