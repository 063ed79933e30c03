namespace Content;

/// <summary>Keeps a piece of scenery drifting, out of step with its neighbours.</summary>
internal sealed class Drifter(Drift drift) : Component
{
    private float phase;

    protected override void OnCreate() => phase = Vector3.Dot(Transform.Position, new(37, 11, 23)) % 360;

    protected override void OnUpdate()
    {
        var angle = phase + 360 * Time.Now / drift.Period;
        Transform.LocalPosition = Vector3.Up * (drift.Bob * Maths.Sin(angle));
        Transform.LocalAngles = new Vector3(Maths.Sin(angle * 0.7f) / 2, 0, Maths.Cos(angle)) * drift.Rock + drift.Spin * Time.Now;
    }
}
