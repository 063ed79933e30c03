namespace Game;

/// <summary>The poses and the grab of a trap character.</summary>
public sealed class TrapCharacterAnimatorZid : Component
{
    internal int totalPoseType;

    private Animator animator = null!;

    public void Pose()
    {
        animator.SetInt("PoseType", Dice.Range(0, totalPoseType));
        animator.SetTrigger("Pose");
    }

    public void Attack() => animator.SetTrigger("Attack");

    protected override void OnCreate() => animator = Get<Animator>()!;
}
