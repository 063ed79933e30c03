namespace Game;

/// <summary>Drives the monster's animator, and passes on the moment at which its attack strikes.</summary>
public sealed class MonsterAnimatorZid : Component
{
    private const float AttackTime = 1;

    private static readonly ParameterId StateId = "State", ChangeStateId = "ChangeState", AttackId = "Attack", CompleteId = "Complete";

    private Animator animator = null!;
    private AnimationEventTrigger trigger = null!;
    private Action? OnHit;

    public void ChangeState(int state)
    {
        animator.SetInt(StateId, state);
        animator.SetTrigger(ChangeStateId);
    }

    /// <summary><paramref name="finish"/> comes a real second later, whether the clip has struck or not.</summary>
    public void Attack(Action? hit, Action finish)
    {
        OnHit = hit;
        animator.SetTrigger(AttackId);
        Tween.RealDelay(this, AttackTime, finish);
    }

    public void Complete() => animator.SetTrigger(CompleteId);

    protected override void OnCreate()
    {
        animator = Get<Animator>()!;
        trigger = Get<AnimationEventTrigger>()!;
        trigger.RegisterEvent("Hit", Hit);
    }

    private void Hit()
    {
        var hit = OnHit;
        OnHit = null;
        hit?.Invoke();
    }
}
