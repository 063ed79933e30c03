using System.Runtime.CompilerServices;

namespace Content;

/// <summary>Particle bursts as pooled objects, for what must outlast the thing that it comes from.</summary>
public static class PooledEffects
{
    /// <summary>The run's template of a burst, which plays when it is spawned and returns to the pool by itself.</summary>
    public static RecyclableObject Pooled(this ParticleEffect effect, [CallerArgumentExpression(nameof(effect))] string name = "") =>
        Template.Of(name, () =>
        {
            var burst = new SceneObject(name);
            burst.Add(new ParticleEmitter { Effect = effect, PlaysOnEnable = true });
            return burst.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = effect.Duration });
        });
}
