/*
 * The constructor takes the steps off their own clocks, and Apply then drives them through Show,
 * which works on a killed tween. current and currentStart mark the step in play and only move
 * forward, until Rewind resets them and every step.
 */
namespace Engine;

/// <summary>Plays other tweens one after another.</summary>
internal sealed class SequenceTween : Tween
{
    private readonly Tween[] steps;
    private int current;
    private float currentStart;

    public SequenceTween(Entity? owner, Tween[] steps) : base(owner, steps.Sum(step => step.Duration))
    {
        this.steps = steps;

        // From now on they move only when the sequence moves them.
        foreach (var step in steps)
            step.Kill();
    }

    internal override void Rewind()
    {
        (current, currentStart) = (0, 0);
        foreach (var step in steps)
            step.Rewind();
    }

    private protected override float Prepare() => Duration;

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        while (current < steps.Length && !IsDone)
        {
            var step = steps[current];
            // With steps of 1 and 2 seconds, progress 0.5 is 1.5 seconds: the first step ends and
            // calls back, the second shows 0.25. At progress 1 the time is ignored, so rounding
            // cannot leave a step unfinished.
            if (progress < 1 && time < currentStart + step.Duration)
            {
                step.Show((time - currentStart) / step.Duration);
                return;
            }

            current++;
            currentStart += step.Duration;
            step.Show(1);
            step.CallBack();
        }
    }
}
