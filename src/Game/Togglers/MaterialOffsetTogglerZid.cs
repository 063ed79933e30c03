/*
 * Plays the animation when the requested state differs from reverse, so with reverse set it runs
 * while closed.
 */
namespace Game;

/// <summary>Starts and stops a scrolling surface.</summary>
public sealed class MaterialOffsetTogglerZid : Toggler
{
    internal MaterialOffsetAnim anim = null!;
    internal bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse)
            anim.Play();
        else
            anim.Stop();
    }
}
