namespace Game;

/// <summary>Eases the hands onto goals in the world, and off them again.</summary>
public sealed class PlayerIKZid : Component
{
    internal HandSolver? ik;
    internal float handWeight;
    internal float handWeightChange;

    private float targetHandWeight;
    private float currentHandWeight;

    /// <summary>Hand 0 is the right one, and any other the left.</summary>
    public void SetIK(int hand, Vector3 position, Quaternion rotation)
    {
        if ((hand == 0 ? ik?.RightHand : ik?.LeftHand) is { } limb)
            (limb.Position, limb.Rotation) = (position, rotation);
    }

    public void ToggleHandWeight(bool active) => targetHandWeight = active ? handWeight : 0;

    protected override void OnUpdate()
    {
        if (ik is null)
            return;
        currentHandWeight = Maths.Lerp(currentHandWeight, targetHandWeight, Time.Delta * handWeightChange);
        ik.LeftHand.PositionWeight = ik.LeftHand.RotationWeight = currentHandWeight;
        ik.RightHand.PositionWeight = ik.RightHand.RotationWeight = currentHandWeight;
    }
}
