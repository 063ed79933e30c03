/*
 * Queued key reports become two bit masks once a frame: what is down, and what flipped in this
 * frame. Presses and releases are read from the pair.
 */
namespace Engine;

/// <summary>One bit a key. A key changes at most once a frame; a second change waits for the next, so none is lost.</summary>
internal sealed class KeyStates
{
    private readonly List<(Key Key, bool IsDown)> waiting = [];
    private ulong held;
    private ulong changed;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (held & changed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (~held & changed & Bit(key)) != 0;

    public void Report(Key key, bool isDown)
    {
        if (key != Key.None)
            waiting.Add((key, isDown));
    }

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Report(key, isDown: false);
    }

    public void BeginFrame()
    {
        changed = 0;
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (key, isDown) = waiting[i];
            // Once a key has flipped, its later reports stay queued in order, so down, up, down
            // takes three frames.
            if ((changed & Bit(key)) != 0)
            {
                waiting[kept++] = waiting[i];
            }
            else if (IsHeld(key) != isDown)
            {
                held ^= Bit(key);
                changed |= Bit(key);
            }
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>
    /// Shifting a ulong uses only the low six bits of the count, so a key numbered 64 would share
    /// the bit of 0.
    /// </summary>
    private static ulong Bit(Key key) => 1UL << (int)key;
}
