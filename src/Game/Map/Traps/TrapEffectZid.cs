namespace Game;

/// <summary>Switches a trap and its particles on and off by turns.</summary>
public sealed class TrapEffectZid : Component
{
    internal float timeOff;
    internal float timeOn;
    internal ParticleEmitter trapEffect = null!;
    internal SceneObject trapObject = null!;

    protected override void OnStart() => Run(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // Each wait ends a little late. Counting from the due times keeps neighbouring traps in step for good.
        for (double due = Time.Now; ;)
        {
            trapEffect.Play();
            trapObject.SetActive(true);
            due += timeOn;
            yield return Wait.Seconds((float)(due - Time.Now));

            trapEffect.Stop();
            trapObject.SetActive(false);
            due += timeOff;
            yield return Wait.Seconds((float)(due - Time.Now));
        }
    }
}
