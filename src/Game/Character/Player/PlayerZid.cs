/*
 * Joins the player's parts through events, waits for the data lists before putting on the saved
 * skin, and then drives every frame in a fixed order. The view, the mover's flags, gliding and
 * triggers come first and always run. After them the frame can end early: without a model, during
 * a climb, while not activated, or during an action. Death does not end it, but skips the ground
 * checks and most keys.
 */
namespace Game;

/// <summary>The one player character, which lives for the whole run. This file holds its wiring and the order of its frame.</summary>
public sealed partial class PlayerZid : Component
{
    /// <summary>The player updates after everything of the default order, the on-screen controls among it.</summary>
    public const int Order = 100;

    internal PlayerConfigZid configs = null!;
    internal PlayerSoundConfigZid soundConfigs = null!;
    internal Camera _mcamera = null!;
    internal CharacterGraphicZid graphic = null!;
    internal SceneObject shield = null!;
    internal SimpleCharacterController mover = null!;
    internal RotatorZid rotator = null!;
    internal PlayerTriggerManagerZid triggerManager = null!;
    internal StorageManagerZid storage = null!;
    internal Health health = null!;
    internal FixedCooldownTimer spinTimer = new(0);
    internal Transform collectPoint = null!;

    public SimpleCharacterController Mover => mover;

    public CharacterGraphicZid Graphic => graphic;

    public StorageManagerZid Storage => storage;

    public Health Health => health;

    public RotatorZid Rotator => rotator;

    /// <summary>Whether input and movement are on.</summary>
    public bool IsActivated { get; set; }

    public bool IsHappy { get; set; }

    protected override int UpdateOrder => Order;

    /// <summary>None until the saved skin has been put on.</summary>
    private CharacterAnimatorZid? Animator => graphic.Model?.Animator;

    /// <summary>
    /// Comparing with true turns a missing model's null into false, so no model means no action.
    /// </summary>
    private bool IsDoingAction => Animator?.IsDoingAction == true;

    /// <summary>
    /// Must run before OnCreate, which reads configs.MaxHealth.
    /// </summary>
    public void SetConfigs(PlayerConfigData data) => (configs, mover.configs) = (data.PlayerConfigs, data.ControllerConfigs);

    /// <summary>Puts on the saved skin and empties the hand and the backpack.</summary>
    public void UpdateData()
    {
        graphic.ChangeModel(DataManagerZid.Ins.ShopSkins.Using as SkinDataZid);
        storage.Init();
    }

    protected override void OnCreate()
    {
        // Both model events are hooked up before OnStart begins loading, so the first skin gets
        // its slots and state like any later one.
        graphic.OnDestroyOldModel += OnDestroyOldModel;
        graphic.OnChangeModel += OnChangeModel;
        storage.OnChangeHolding += UpdateCarryType;
        jumpCountVar.OnChangeValue += count => OnUpdateJumpCount?.Invoke(count);
        // This event and the next two belong to types, not to a part of the player, and no handler
        // is removed here. That relies on the single player living for the whole run, as a second
        // one would answer the same input.
        ControlPositionJoyStick.OnChangeMoveInput += OnChangeMovementInput;
        UITouchPanelZid.OnChangeInput += UpdateRotateInput;
        DataManagerZid.OnChangeUsingSkin += graphic.ChangeModel;
        mover.OnEnterGround += EnterGround;
        mover.OnStartClimb += OnStartClimb;
        // OnStartClimb forces the animator's rate to 1, and this brings back the sped-up rate if
        // it applies.
        mover.OnFinishClimb += UpdateAnimatorSpeed;
        health.SetMaxHealth(configs.MaxHealth, resetCurrentHealth: true);
    }

    protected override void OnStart()
    {
        ToggleShield(false);
        Run(UpdateDataOnceLoaded());
    }

    protected override void OnUpdate()
    {
        rotator.UpdateRotation();
        UpdateControllerFlags();
        UpdateGlide();
        // Stands above the early returns, so triggers are still checked during a climb or while
        // input is off.
        triggerManager.Check();
        if (graphic.Model is null || mover.IsClimbing)
            return;

        if (!IsActivated)
        {
            graphic.SetMoveVect(0, 0);
            // Calls ChangeState directly, so the CanAction test in UpdateAnimationState does not
            // hold it back.
            Animator?.ChangeState(GetAnimationState());
            return;
        }

        UseWeapon();
        mover.UpdateMovement();
        ReadActionInputs();
        if (IsAlive)
            mover.Check();
        // Tested after the inputs are read. An action holds back the ground checks, turning and
        // the choice of animation state.
        if (IsDoingAction)
            return;

        if (IsAlive)
        {
            UpdateFooting();
            UpdateFlight();
            CheckDeadGround();
            TellStandingGround();
        }
        graphic.UpdateRotation();
        UpdateAnimationState();
    }

    private IEnumerator<Wait> UpdateDataOnceLoaded()
    {
        yield return Wait.Until(() => DataManagerZid.Ins.HasLists);
        UpdateData();
    }

    private void UpdateControllerFlags()
    {
        // Here mover.IsFlying still has the value copied on the previous frame. If flight ends
        // between frames 10 and 11, frame 11 clears the jump count once more before the flag
        // drops.
        if (mover.IsFlying)
            jumpCountVar.Value = 0;
        mover.DisableSpecialAction = !IsCarryingNormal;
        mover.IsFlying = IsFlying;
        // Without a model IsDoingAction is false, which would switch climbing on, so the last
        // value is kept instead.
        if (graphic.Model is not null)
            mover.CanClimb = !IsDoingAction;
    }

    private void ReadActionInputs()
    {
        // Keys still arrive under a popup, where they would act the moment it closes.
        if (Time.Delta == 0)
            return;

        if (Keyboard.WasPressed(Key.F))
            SetSpeedUp(!IsSpeedUp);
        if (Keyboard.WasPressed(Key.I))
            ToggleInvisible(!IsInvisible);
        if (!IsAlive)
            return;

        if (Keyboard.WasPressed(Key.C))
            ToggleCrouch();
        if (InputManagerZid.Ins.GetInputData(InputKeyBind.Jump).IsPressDown)
            Jump();
        if (InputManagerZid.Ins.GetInputData(InputKeyBind.Action).IsPressDown)
            SpinAttack();
    }

    private static void PlayOneOf(List<AudioClip> sounds) => AudioManager.Ins.PlaySFX(sounds.RandomElement());
}
