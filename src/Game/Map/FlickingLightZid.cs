namespace Game;

/// <summary>Makes a light waver like a flame, out of step with every other.</summary>
public sealed class FlickingLightZid : Component
{
    /// <summary>The object's own light when unset.</summary>
    internal Light? pointLight;

    internal float minIntensity = 0.5f;
    internal float maxIntensity = 2;
    internal float flickerSpeed = 2;
    internal float targetIntensity;

    private float timeOffset;

    protected override void OnStart()
    {
        pointLight ??= Get<Light>();
        timeOffset = Dice.Range(0, 100f);
    }

    protected override void OnUpdate() =>
        pointLight?.Intensity = Maths.Lerp(minIntensity, maxIntensity, Noise.Perlin(Time.Now * flickerSpeed, timeOffset));
}
