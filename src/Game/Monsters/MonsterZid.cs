/*
 * Each item fed starts the Eat routine, which swells the body and then lets CheckBreak choose
 * between hunger and leaving. Once nothing is needed, the monster walks its path, attacks the
 * door, goes on to the last point and settles there. The steps are chained by tween and timer
 * callbacks. Rotation is separate: steps only set targetQ, and OnUpdate turns towards it. If the
 * record is already complete on Init, the end state is set up directly.
 */
namespace Game;

/// <summary>A hungry monster that grows with every item it is fed. Once full, it walks off and breaks a door.</summary>
public sealed class MonsterZid : CollectItemObstacleZid
{
    private const float TurnSpeed = 10;
    private const float PulseScale = 1.2f;

    internal float timeEat;
    internal float moveSpeed;
    internal float sizeBoost;
    internal float timeComplete;
    internal MonsterAnimatorZid animator = null!;
    internal SceneObject eatParicle = null!;
    internal ParticleEmitter loveParticle = null!;
    internal Transform? graphic;
    internal Transform collectMain = null!;
    internal List<Transform> paths = [];
    internal Transform lastPoint = null!;
    internal BreakableObjectZid door = null!;
    internal AudioClip? eatSound;
    internal AudioClip? completeSound;

    private bool isEating;
    private Quaternion targetQ;

    /// <summary>
    /// The base ends its delivery as soon as Consume returns, while the meal goes on; this holds
    /// back the next throw until it is over.
    /// </summary>
    public override bool Interactable => !isEating;

    /// <summary>
    /// With a sizeBoost of 0.1 and three items eaten, the size is 1.3.
    /// </summary>
    private float Size => 1 + sizeBoost * data.ConsumedCount();

    public override void Init()
    {
        base.Init();
        Show(MonsterAnimationState.Hungry);
        eatParicle.SetActive(false);
        collectMain.LocalScale = new(Size);
        targetQ = paths[0].Rotation;
        // The rest is for a monster fed in full earlier: it stands at the last point with the door
        // broken, without walking or attacking.
        if (needConsume)
            return;

        Transform.Position = lastPoint.Position;
        Settle();
        door.SetBreak();
    }

    public override void Consume(ItemDataZid item)
    {
        base.Consume(item);
        Run(Eat());
    }

    public void CheckBreak()
    {
        if (needConsume)
        {
            Show(MonsterAnimationState.Hungry);
            return;
        }

        Show(MonsterAnimationState.Eat);
        AudioManager.Ins.PlaySFX(completeSound);
        iconParent.SceneObject.SetActive(false);
        Tween.RealDelay(this, timeComplete, GoToBreak);
    }

    public void GoToBreak()
    {
        iconParent.SceneObject.SetActive(false);
        Show(MonsterAnimationState.Move);
        Walk(Transform.TweenPath(paths.ToVectors(), moveSpeed, TurnAt), () =>
        {
            targetQ = paths[^1].Rotation;
            // The door waits for the clip's hit event but the walk for a timer, so the monster
            // moves on even if no hit comes.
            animator.Attack(BreakDoor, MoveToLastPoint);
        });
    }

    public void MoveToLastPoint()
    {
        Show(MonsterAnimationState.Move);
        targetQ = Transform.GetCharacterLookRotation(lastPoint);
        Walk(Transform.TweenPosition(lastPoint.Position, moveSpeed), Settle);
    }

    protected override void OnUpdate() => Transform.Rotation = Transform.Rotation.SlerpTo(targetQ, Time.Delta * TurnSpeed);

    /// <summary>
    /// The tween is speed based, so moveSpeed is a speed and not a duration, and linear easing
    /// keeps the pace even.
    /// </summary>
    private static void Walk(Tween move, Action arrive) => move.SpeedBased().Eased(Ease.Linear).OnComplete(arrive);

    private IEnumerator<Wait> Eat()
    {
        AudioManager.Ins.PlaySFX(eatSound);
        Show(MonsterAnimationState.Eat);
        eatParicle.SetActive(true);
        isEating = true;
        loveParticle.Play();
        yield return Wait.RealSeconds(timeEat);

        loveParticle.Play();
        eatParicle.SetActive(false);
        // Size already counts this item, which the base Consume recorded before the routine began.
        // At 1.3 the body swells to 1.56, then shrinks back to 1.3.
        yield return Wait.For(collectMain.TweenScale(Size * PulseScale, 0.1f).Eased(Ease.InOutSine));
        yield return Wait.For(collectMain.TweenScale(Size, 0.2f).Eased(Ease.InOutSine));
        isEating = false;
        CheckBreak();
    }

    // At the last point it turns to that point's own rotation, for the attack.
    private void TurnAt(int index)
    {
        // Of three points, reaching index 1 turns it to index 2. Index 2 has no successor, so the
        // target is left for the arrival callback to set.
        if (index + 1 < paths.Count)
            targetQ = Transform.GetCharacterLookRotation(paths[index + 1]);
    }

    private void BreakDoor()
    {
        Log.Info("Attack");
        door.Break();
    }

    private void Settle()
    {
        Show(MonsterAnimationState.Idle);
        targetQ = lastPoint.Rotation;
    }

    private void Show(MonsterAnimationState state) => animator.ChangeState((int)state);
}
