namespace Game;

// The spin, other actions and carried items.
public sealed partial class PlayerZid
{
    private bool isSpinning;

    public bool CanAction => !mover.IsClimbing && !IsDoingAction;

    public bool IsCarryingNormal => storage.CarryingType == CarryType.Normal;

    /// <summary>Turns to the target and plays an action; the callback runs at the moment the action takes effect.</summary>
    public void Action(ActionType type, Transform? target = null, Action? callback = null, Action? finish = null)
    {
        if (!CanAction)
            return;
        if (target is not null)
            Look(target);
        PlayActionSounds();
        Animator?.Action(type, null, callback, finish);
    }

    public void TryAttack() => Action(ActionType.Attack);

    public void SpinAttack()
    {
        if (!CanAction || isSpinning || !spinTimer.Call())
            return;
        isSpinning = true;
        PlayActionSounds();
        Animator?.Action(ActionType.Spin, () => ShowSpin(true), null, EndSpin);
    }

    /// <summary>Takes an item into the backpack, in an arc or at once.</summary>
    public void Collect(ItemZid item, bool jump)
    {
        Vibrator.SoftVibrate();
        AudioManager.Ins.PlaySFX(soundConfigs.Collect);
        storage.Collect(item, jump);
    }

    public void PickUp(ItemZid item, Transform? target, Action? finish)
    {
        if (!CanAction)
            return;
        storage.StoreAllInBackpack();
        Action(ActionType.Item, target, () =>
        {
            Collect(item, jump: false);
            finish?.Invoke();
        });
    }

    public void Attack(BossZid boss)
    {
        if (IsAlive)
            storage.Attack(boss);
    }

    // A spin that is cut short never reports its end, and there would be no other after it.
    protected override void OnDisable() => EndSpin();

    private void EndSpin()
    {
        if (!isSpinning)
            return;
        spinTimer.ResetNextTime();
        isSpinning = false;
        ShowSpin(false);
    }

    private void ShowSpin(bool show) => graphic.Model?.weapon?.effect?.SetEmitting(show);

    private void PlayActionSounds()
    {
        foreach (var sound in soundConfigs.actionSounds)
            AudioManager.Ins.PlaySFX(sound);
    }

    private void UseWeapon()
    {
        if (graphic.Model is not { Animator.IsInActionAnimation: true, weapon: { } weapon })
            return;

        foreach (var reached in weapon.OverlapseAttack())
        {
            if (!reached.interactable)
                continue;
            Vibrator.SoftVibrate();
            reached.Interact(this);
        }
    }
}
