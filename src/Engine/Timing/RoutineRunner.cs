/*
 * Start runs a routine's first steps at once and Update resumes it afterwards; a stopped routine
 * is only marked, and leaves the list after the pass, so the indexes hold.
 */
namespace Engine;

/// <summary>Resumes every routine once a frame, oldest first.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Update()
    {
        // The count is fixed first, so routines started during the pass, already run by Start,
        // wait for the next Update.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
