/*
 * Checks what a character's graphic does to the model it wears: swapping skins and vehicles,
 * reusing pooled models, and changing materials for dissolves, invisibility and flicker. The
 * constructor puts the first skin on a bare wearer and runs a frame, so tests start from the usual
 * look. Most material tests keep that first material and later ask for the same instance, which
 * shows that an effect has given back what it borrowed. The timed tests depend on the order of
 * starting an effect, passing time and then reading the look.
 */
using Content;

namespace Tests;

public sealed class CharacterGraphicTests : EngineTest
{
    private readonly CharacterGraphicZid graphic;

    public CharacterGraphicTests()
    {
        graphic = CharacterRig.Graphic(new SceneObject("Wearer").Transform);
        graphic.ChangeModel(Skins.All()[0]);
        Step();
    }

    /// <summary>
    /// Reads the material afresh on each use, because effects swap it, and includes inactive
    /// objects so that it also works while the model is hidden.
    /// </summary>
    private Material Look => graphic.Model.SceneObject.GetInChildren<MeshRenderer>(includeInactive: true)!.Material;

    [Fact]
    public void A_new_skin_takes_over_the_one_vehicle()
    {
        var old = graphic.Model;
        graphic.SetVehicle(VehicleRecords.Jetpack);
        // Repeated on purpose: setting the same vehicle twice must still leave a single one for
        // the next skin to take over.
        graphic.SetVehicle(VehicleRecords.Jetpack);
        graphic.ChangeModel(Skins.All()[1]);

        Assert.Empty(old.SceneObject.GetAllInChildren<VehicleModel>(includeInactive: true));
        Assert.Single(graphic.SceneObject.GetAllInChildren<VehicleModel>());
        Assert.Same(graphic.Model.backpackVehicle, graphic.Model.BackPackSlot.Parent);

        graphic.RemoveVehicle();
        Assert.Empty(graphic.SceneObject.GetAllInChildren<VehicleModel>());
        Assert.Same(graphic.Model.backpackDefault, graphic.Model.BackPackSlot.Parent);
    }

    [Fact]
    public void The_next_wearer_of_a_pooled_model_gets_it_as_new()
    {
        var model = graphic.Model;
        graphic.SetInvisible(true);
        graphic.SetAnimatorSpeed(2);
        model.Animator.ChangeCarryType(CarryType.Rocket);
        model.Animator.Action(ActionType.Item);
        // Leaves the item action halfway, so the model goes back to the pool with a changed speed,
        // carry type, look and running action, all of which must be reset.
        Pass(0.2f);
        graphic.ChangeModel(Skins.All()[1]);

        // The new wearer sits on layer 9, and the reused model's parts have to take that layer
        // from it.
        var other = CharacterRig.Graphic(new SceneObject("Preview") { Layer = 9 }.Transform);
        other.ChangeModel(Skins.All()[0]);
        Step();
        Assert.Same(model, other.Model);
        Assert.Equal((1, false, CarryType.Normal),
            (model.Animator.animator.Speed, model.Animator.IsInActionAnimation, model.Animator.CarryingType));
        Assert.Equal("idle", model.Animator.animator.Clip.Name);
        Assert.All(model.SceneObject.GetAllInChildren<MeshRenderer>(), part =>
            Assert.Equal((9, SurfaceEffect.None), (part.SceneObject.Layer, part.Material.Effect)));
    }

    [Fact]
    public void A_dissolve_waits_out_a_pause_and_recovery_ends_on_the_usual_look()
    {
        var usual = Look;
        graphic.SetInvisible(true);
        Assert.Equal(SurfaceEffect.Hologram, Look.Effect);

        Time.Scale = 0;
        graphic.Model.effector.Dissolve();
        Pass(2);
        // The dissolve shows 0.3 from its start, and two seconds at time scale 0 add nothing to
        // it.
        Assert.Equal(0.3f, Look.Dissolved);
        Time.Scale = 1;
        Pass(2);
        Assert.Equal(1, Look.Dissolved);

        graphic.Model.effector.Recover();
        Pass(2);
        Assert.Same(usual, Look);
    }

    [Fact]
    public void A_hidden_model_ignores_a_dissolve_and_ending_invisibility_cancels_one()
    {
        var usual = Look;
        graphic.ToggleView(false);
        graphic.Model.effector.Dissolve();
        Assert.Same(usual, Look);

        graphic.ToggleView(true);
        graphic.Model.effector.Dissolve();
        // Five frames leave the dissolve unfinished, so ending invisibility has something to
        // cancel.
        Step(5);
        graphic.SetInvisible(false);
        Step(5);
        Assert.Same(usual, Look);
    }

    [Fact]
    public void A_hand_eases_onto_its_goal_over_the_animation_and_off_again()
    {
        var (hand, goal) = (graphic.Model.HandSlot, new Vector3(0.3f, 1, 0.3f));
        var solver = graphic.SceneObject.Add(new HandSolver(new SceneObject("Spare").Transform, hand));
        var hands = graphic.SceneObject.Add(new PlayerIKZid { ik = solver, handWeight = 1, handWeightChange = 10 });
        hands.SetIK(0, goal, Quaternion.Identity);
        hands.ToggleHandWeight(true);
        Pass(1);
        AssertNear(goal, hand.Position, 0.01f);

        hands.ToggleHandWeight(false);
        Pass(1);
        // The goal is at height 1, so a hand below 0.7 has clearly been let go.
        Assert.True(hand.Position.Y < 0.7f);
    }

    [Fact]
    public void A_flicker_fades_there_and_back_and_ends_opaque()
    {
        var flicker = graphic.SceneObject.Add(new ModelRendererZid
        {
            renderers = [.. graphic.SceneObject.GetAllInChildren<MeshRenderer>()],
            startAlpha = 1,
            endAlpha = 0,
            timeDo = 0.5f,
        });
        // Fading out takes 0.5 s and coming back another 0.5 s, so at 1.1 s the look is opaque
        // again, even though 1.4 s were asked for.
        flicker.DoFlicker(1.4f);
        Pass(0.5f);
        Assert.Equal(Blend.Alpha, Look.Blend);
        Assert.InRange(Look.Color.A, 0, 0.1f);
        Pass(0.6f);
        Assert.Equal((Blend.Opaque, Material.OpaqueQueue), (Look.Blend, Look.RenderQueue));
    }
}
