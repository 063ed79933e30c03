/*
 * Carries out on one pooled figure what its wearer asks for. SetVehicle spawns a vehicle model
 * into each slot of the vehicle's kind and moves the backpack to its vehicle mount; RemoveVehicle
 * undoes both, and SetVehicle and OnRecycled start from it. ActiveVehicle only shows or hides the
 * slots and leaves the spawned models in them. Because figures go back to a pool, whatever a
 * wearer changes has to be undone in OnRecycled or set again for the next wearer.
 */
namespace Game;

/// <summary>The pooled figure of one skin or enemy, with the slots in which it carries vehicles and items.</summary>
public sealed class CharacterModelZid : RecyclableObject
{
    private const string vehicleTweenID = "vehicle_scale";

    internal CharacterAnimatorZid animator = null!;
    internal List<Transform> jetpackSlots = [];
    internal List<Transform> footSlots = [];
    internal List<Transform> hoverBikeSlots = [];
    internal List<SceneObject> graphics = [];
    internal bool debug;
    internal EffectorControllerZid effector = null!;
    internal CharacterWeapon? weapon;
    internal Transform backpackDefault = null!;
    internal Transform backpackVehicle = null!;

    private readonly List<VehicleModel> vehicleModels = [];
    private bool vehicleActive;
    private VehicleDataZid? currentVehicle;

    public CharacterAnimatorZid Animator => animator;

    public AudioClip? DieSound { get; init; }

    public AudioClip? VoiceSound { get; init; }

    public Transform BackPackSlot { get; init; } = null!;

    public Transform HandSlot { get; init; } = null!;

    public override void OnSpawn()
    {
        base.OnSpawn();
        animator.SetState(AnimationState.Locomotion);
    }

    public override void OnRecycled()
    {
        base.OnRecycled();
        RemoveVehicle();

        // The player, the racers and the previews share one pool: the next wearer gets the model as new.
        animator.CancelAction();
        animator.ChangeCarryType(CarryType.Normal);
        animator.SetSpeed(1);
        // Puts each effect back to its default material, which also ends a dissolve that is still
        // running.
        effector.SetInvisible(false);
        weapon?.effect?.SetEmitting(false);
    }

    public void SetVehicle(VehicleDataZid vehicle)
    {
        // The old vehicle's models would otherwise stay in their slots beside the new ones.
        RemoveVehicle();
        currentVehicle = vehicle;
        animator.ChangeVehicle(vehicle.Type);
        // One model for each slot: a vehicle worn on the feet, with two foot slots, is spawned
        // twice.
        foreach (var slot in GetVehicleSlots(vehicle.Slot))
        {
            var model = PoolObjects.Spawn(vehicle.Model, slot);
            model.Transform.LocalScale = Vector3.One;
            // SetLayer on the figure reaches only the children it has at that moment, so a model
            // added later needs the layer itself.
            SetLayer(model.Transform, SceneObject.Layer);
            vehicleModels.Add(model);
        }
        ChangeBackPackParent(backpackVehicle);
    }

    public void RemoveVehicle()
    {
        ChangeBackPackParent(backpackDefault);
        currentVehicle = null;
        vehicleModels.Recyle();
        animator.ChangeVehicle(VehicleType.Foot);
        if (debug)
            Log.Info("Remove vehicle");
    }

    public void ChangeBackPackParent(Transform parent)
    {
        BackPackSlot.SetParent(parent, keepWorldPose: false);
        // Only the position is cleared; the pack keeps its local rotation and scale under the new
        // parent.
        BackPackSlot.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Hands out the model's own list and not a copy. A slot kind that is not named here falls back
    /// to the feet.
    /// </summary>
    public List<Transform> GetVehicleSlots(VehicleSlot slot) => slot switch
    {
        VehicleSlot.HoverBike => hoverBikeSlots,
        VehicleSlot.Jetpack => jetpackSlots,
        _ => footSlots,
    };

    /// <summary>Hides the vehicle, or pops it into view.</summary>
    public void ActiveVehicle(bool value)
    {
        // A vehicle marked AlwayTurnOn turns a request to hide into one to show.
        value |= currentVehicle is { AlwayTurnOn: true };
        // Without the check for an unchanged state, a caller that repeats itself would restart the
        // pop each time.
        if (currentVehicle is null || vehicleActive == value)
            return;

        vehicleActive = value;
        Tween.KillAll(vehicleTweenID);
        foreach (var slot in GetVehicleSlots(currentVehicle.Slot))
        {
            slot.SceneObject.SetActive(value);
            if (!value)
                continue;
            slot.LocalScale = Vector3.Zero;
            slot.TweenScale(Vector3.One, 0.3f).Eased(Ease.OutBack).WithId(vehicleTweenID);
        }
    }

    public void ActiveWeapon(bool active) => weapon?.SceneObject.SetActive(active);

    public void ToggleGraphic(bool show)
    {
        foreach (var graphic in graphics)
        {
            // An entry whose object has been destroyed is logged and passed over, so the rest
            // still switch.
            if (graphic.Exists())
                graphic.SetActive(show);
            else
                Log.Info("Toggle graphic: " + SceneObject.Name);
        }
    }

    /// <summary>Puts the whole model on its wearer's layer, so that the cameras that see the one see the other.</summary>
    public void SetLayer(int layer) => SetLayer(Transform, layer);

    private static void SetLayer(Transform part, int layer)
    {
        part.SceneObject.Layer = layer;
        foreach (var child in part.Children)
            SetLayer(child, layer);
    }
}
