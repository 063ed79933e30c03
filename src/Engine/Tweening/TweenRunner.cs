/*
 * Tweens enter through Add, and Update advances each by the clock it has chosen, then drops those
 * that are done. PhysicsStep advances the ones on physics time, which Update only shows ahead.
 * Killing merely marks a tween, so the list shrinks nowhere but at the end of Update.
 */
namespace Engine;

/// <summary>Moves every running tween on, in the order in which they were made.</summary>
internal sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.FrameMade = clock.Frame;
        // A tween replayed while still listed keeps its place, as a second entry would advance it
        // twice a frame.
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillAll(string id)
    {
        foreach (var tween in tweens)
        {
            if (tween.Id == id)
                tween.Kill();
        }
    }

    public void PhysicsStep()
    {
        // Callbacks may add tweens during the loop, so it goes by index, and the count taken
        // beforehand leaves newcomers for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Clock == TweenClock.PhysicsTime)
                tweens[i].Advance(Time.PhysicsStep);
        }
    }

    public void Update()
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.FrameMade == clock.Frame)
                continue;

            if (tween.Clock == TweenClock.RealTime)
                tween.Advance(clock.RealDelta);
            else if (tween.Clock == TweenClock.GameTime && clock.Delta > 0)
                tween.Advance(clock.Delta);
            else if (tween.Clock == TweenClock.PhysicsTime) // Frames fall between steps, and a lift must not judder.
                tween.ShowAhead(clock.StepFraction * Time.PhysicsStep);
        }

        tweens.RemoveAll(static tween =>
        {
            // Clearing the flag lets Add list the tween again and makes CanRerun true.
            tween.IsListed = !tween.IsDone;
            return !tween.IsListed;
        });
    }
}

internal enum TweenClock { GameTime, RealTime, PhysicsTime }
