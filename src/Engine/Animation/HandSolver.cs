namespace Engine;

/// <summary>Bends two arms towards their goals, after the animator has posed them.</summary>
public sealed class HandSolver(Transform leftHand, Transform rightHand) : Component
{
    public Limb LeftHand { get; } = new(leftHand);

    public Limb RightHand { get; } = new(rightHand);

    protected internal override int UpdateOrder => LateOrder.Limbs;

    protected override void OnLateUpdate()
    {
        LeftHand.Solve(-Transform.Forward);
        RightHand.Solve(-Transform.Forward);
    }
}
