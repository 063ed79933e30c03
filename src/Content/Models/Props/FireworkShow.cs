namespace Content;

/// <summary>Sets off shells by turns around its object.</summary>
internal sealed class FireworkShow : Component
{
    private const int Shells = 5;
    private const float Interval = 0.7f;

    private readonly List<ParticleEmitter> shells = [];
    private int fired;

    protected override void OnCreate()
    {
        for (var i = 0; i < Shells; i++)
        {
            var effect = Effects.Firework.With(style => style.Stretch > 0
                ? style with { Colors = [Palette.Festive[i], Palette.Gold] } : style);
            shells.Add(SceneObject.Emitter(effect, Shapes.Bearing(i * 144, 12, i * 2 % 5 * 1.5f)));
        }
    }

    protected override void OnUpdate()
    {
        var due = (int)(Time.Now / Interval);
        if (due != fired)
            shells[(fired = due) % Shells].Play();
    }
}
