/*
 * Poses each child by its index from zero: with stepAngle 30, the third child turns to 60 degrees.
 */
namespace Game;

/// <summary>Winds its children into a spiral stair.</summary>
public sealed class SpiralSortZid : Component
{
    internal float stepHeight;
    internal float stepAngle;

    public void Sort()
    {
        foreach (var (index, step) in Transform.Children.Index())
            (step.LocalAngles, step.LocalPosition) = (new(0, stepAngle * index, 0), new(0, stepHeight * index, 0));
    }
}
