/*
 * Drives an iterator of waits, resumed with the clock by RoutineRunner. Resume steps for as long
 * as the current wait is over, so several steps can run in one frame. Nested steps push their
 * caller on a stack and return to it when they end. An exception ends the routine and is logged.
 */
namespace Engine;

/// <summary>Steps that run over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine : IPending
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double deadline;
    /// <summary>
    /// No frame has this number, so the first Resume runs at once, even in frame 0.
    /// </summary>
    private int waitingSince = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume(Clock clock)
    {
        try
        {
            while (!IsDone && IsWaitOver(clock))
                Step(clock);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, Owner);
        }
    }

    private bool IsWaitOver(Clock clock) => wait.Kind switch
    {
        WaitKind.Frame => clock.Frame != waitingSince,
        WaitKind.GameTime => clock.Frame != waitingSince && clock.GameTime >= deadline,
        WaitKind.RealTime => clock.Frame != waitingSince && clock.RealTime >= deadline,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Pending => ((IPending)wait.Subject!).IsDone,
        _ => true,
    };

    private void Step(Clock clock)
    {
        while (!steps.MoveNext())
        {
            // The steps may have called Stop on their own routine; the callers must then not go
            // on.
            if (IsDone || callers is null || !callers.TryPop(out var caller))
            {
                IsDone = true;
                return;
            }
            steps = caller;
        }

        wait = steps.Current;
        waitingSince = clock.Frame;
        // The tolerance absorbs rounding: a one-second wait still ends on the frame where the
        // summed time is 0.999995.
        deadline = (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.GameTime) + wait.Duration - Clock.Tolerance;
        if (wait.Kind == WaitKind.Nested)
        {
            (callers ??= []).Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
        }
    }
}
