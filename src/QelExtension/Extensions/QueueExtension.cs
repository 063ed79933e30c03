namespace QelExtension;

/// <summary>Queue operations.</summary>
public static class QueueExtension
{
    /// <summary>Moves every element of <paramref name="addQueue"/> to the back of the queue.</summary>
    public static void AddRange<T>(this Queue<T> queue, Queue<T> addQueue)
    {
        for (var count = addQueue.Count; count > 0; count--)
            queue.Enqueue(addQueue.Dequeue());
    }
}
