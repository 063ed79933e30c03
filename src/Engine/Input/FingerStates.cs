/*
 * Reports from the host pile up in a queue, and BeginFrame turns them into the touches that the
 * frame reads. A finger takes in only what fits one frame: a beginning, any number of moves merged
 * into one, or an end. The rest stays queued in order.
 */
namespace Engine;

/// <summary>Turns pointer events into touches. Events behind a touch's beginning or end wait a frame, so none is lost.</summary>
internal sealed class FingerStates
{
    private readonly List<Touch> touches = [];
    private readonly List<Touch> waiting = [];

    public ListView<Touch> Touches => new(touches);

    public Vector2 Pointer { get; private set; }

    public void Report(int fingerId, TouchPhase phase, Vector2 position)
    {
        Pointer = position;
        waiting.Add(new(fingerId, phase, position, Vector2.Zero));
    }

    public void CancelAll()
    {
        waiting.Clear();
        foreach (var touch in touches)
            waiting.Add(touch with { Phase = TouchPhase.Canceled });
    }

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // The first kept entries are the reports held back so far. A finger found among them has
        // its later reports held back too, or a move could overtake the end queued before it.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (IndexOf(waiting, kept, waiting[i].FingerId) >= 0 || !TryApply(waiting[i]))
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    private static int IndexOf(List<Touch> list, int count, int fingerId)
    {
        while (--count >= 0 && list[count].FingerId != fingerId) { }
        return count;
    }

    private bool TryApply(Touch report)
    {
        var index = IndexOf(touches, touches.Count, report.FingerId);
        if (index < 0)
        {
            // Moves and ends of a finger that is not down are used up without effect.
            if (report.Phase == TouchPhase.Began)
                touches.Add(report);
            return true;
        }

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver || (report.IsOver && touch.Phase == TouchPhase.Moved))
            return false;

        // Moves from 10 to 12 and on to 15 add up to a delta of 2 + 15 - 12 = 5.
        touches[index] = report with
        {
            Phase = report.IsOver ? report.Phase : TouchPhase.Moved,
            Delta = touch.Delta + report.Position - touch.Position,
        };
        return true;
    }
}
