/*
 * Keeps the state of a character's look while its models come and go. ChangeModel trades pooled
 * models under main, hands the new one the kept move vector, vehicle, time scaling and view, and
 * then announces it. Setters such as SetMoveVect and ToggleView store their value and pass it to
 * the present model, if there is one. Rotation belongs to this object and not to the model: it is
 * set at once, eased by UpdateRotation or tweened by RotateTo.
 */
namespace Game;

/// <summary>A character's visual root: holds the model of the worn skin, gives it its vehicle and turns it.</summary>
public sealed class CharacterGraphicZid : Component
{
    /// <summary>
    /// The share of the remaining angle turned in a second's worth of UpdateRotation: at 10 and a
    /// frame of 0.02 s, one call covers a fifth of what is left.
    /// </summary>
    internal float rotationSpeed;
    internal Transform main = null!;
    internal bool unscaleAnimation;
    internal Quaternion targetRotation = Quaternion.Identity;
    internal float animatorSpeed;
    internal bool isTps;
    internal bool isInvisible;

    private Tween? rotateTween;
    private Vector2 moveSpeed;

    /// <summary>
    /// Static, and the argument does not tell which character raised it.
    /// </summary>
    public static event Action<bool>? OnToggleFly;

    public static event Action<VehicleDataZid>? OnEquipVehicle;

    public event Action? OnDestroyOldModel;

    public event Action<CharacterModelZid>? OnChangeModel;

    public FootGrounder? GrounderIk { get; private set; }

    /// <summary>Null until the first skin is put on.</summary>
    public CharacterModelZid Model { get; private set; } = null!;

    public VehicleDataZid? CurrentVehicle { get; private set; }

    public bool HasVehicle => CurrentVehicle is not null;

    public Quaternion CurrentRotation => main.Rotation;

    /// <summary>Swaps the model for the skin's; with no skin the present one stays.</summary>
    public void ChangeModel(SkinDataZid? skin)
    {
        Log.Info("Change model");
        if (skin is null)
            return;

        if (Model.Exists())
        {
            // Listeners hear of the removal after the old model has been recycled, while Model
            // still refers to it.
            Model.Recycle();
            OnDestroyOldModel?.Invoke();
        }

        Model = PoolObjects.Spawn(skin.ModelPrefab, main);
        Model.Transform.LocalScale = Vector3.One;
        Model.SetLayer(main.SceneObject.Layer);
        Model.Animator.targetMoveVect = moveSpeed;
        // Goes straight to the model, so a change of skin does not raise the vehicle events again.
        if (CurrentVehicle is not null)
            Model.SetVehicle(CurrentVehicle);
        Model.Animator.SetUnscale(unscaleAnimation);
        Model.ToggleGraphic(isTps);
        OnChangeModel?.Invoke(Model);
    }

    public void SetMoveVect(float x, float y)
    {
        moveSpeed = new(x, y);
        Model?.Animator.SetMoveSpeed(x, y);
    }

    /// <summary>
    /// The target is set too, or the next UpdateRotation would turn back towards the old one.
    /// </summary>
    public void SetRotation(Quaternion rotation) => Transform.Rotation = targetRotation = rotation;

    public void SetTargetRotation(Quaternion rotation) => targetRotation = rotation;

    /// <summary>One frame's turn towards the target rotation; the owner calls it.</summary>
    public void UpdateRotation() => Transform.Rotation = Transform.Rotation.SlerpTo(targetRotation, rotationSpeed * Time.Delta);

    public void RotateTo(Quaternion rotation)
    {
        targetRotation = rotation;
        // Two tweens at once would both write the rotation.
        rotateTween?.Kill();
        rotateTween = Transform.TweenRotation(rotation, 0.5f);
    }

    public void SetVehicle(VehicleDataZid vehicle)
    {
        OnEquipVehicle?.Invoke(vehicle);
        // This raises OnToggleFly with false before the new value follows, so a change from one
        // flying vehicle to another is heard as false, then true.
        RemoveVehicle();
        CurrentVehicle = vehicle;
        Model?.SetVehicle(vehicle);
        OnToggleFly?.Invoke(vehicle.IsFly);
    }

    public void RemoveVehicle()
    {
        CurrentVehicle = null;
        Model?.RemoveVehicle();
        OnToggleFly?.Invoke(false);
    }

    public void ToggleView(bool isTps)
    {
        this.isTps = isTps;
        Model?.ToggleGraphic(isTps);
    }

    public void SetInvisible(bool value)
    {
        isInvisible = value;
        Model?.effector.SetInvisible(value);
    }

    public void SetAnimatorSpeed(float speed)
    {
        animatorSpeed = speed;
        Model?.Animator.SetSpeed(speed);
    }

    protected override void OnCreate()
    {
        GrounderIk = SceneObject.GetInChildren<FootGrounder>();
        Model = SceneObject.GetInChildren<CharacterModelZid>()!;
    }
}
