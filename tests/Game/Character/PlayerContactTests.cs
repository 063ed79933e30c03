/*
 * Checks how the player meets the things around it: touch zones, ground, spin targets, see-through
 * walls, the camera and the limits of the view. Each test places objects in the bare room, moves
 * the player or presses keys, and lets frames pass so that the contacts are found. Two small
 * components at the end take the place of game objects: Listener writes down each message in
 * order, and Dummy counts the spins that reach it.
 */
using Content;

namespace Tests;

public sealed class PlayerContactTests : PlayerTest
{
    [Fact]
    public void A_touched_object_hears_stay_then_enter_and_an_exit_unless_it_was_destroyed()
    {
        var low = Room.Zone("Below the waist", (0, 0, 0), (2, 0.4f, 2)).Add<Listener>();
        var zone = Room.Zone("Above the head", (0, 2.5f, 0), (2, 1, 2)).Add<Listener>();
        Step(2);
        // Switching a touched zone off counts as leaving it, so "exit" is heard here and "enter"
        // comes anew after switching it on. Destroying it later brings no "exit".
        zone.SceneObject.SetActive(false);
        Step();
        zone.SceneObject.SetActive(true);
        Step();
        zone.SceneObject.Destroy();
        Step(3);

        Assert.Equal("stay enter stay exit stay enter stay", string.Join(' ', zone.Heard));
        Assert.Empty(low.Heard);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_ground_hears_the_landing_and_may_keep_it_from_the_player(bool skips)
    {
        var ground = Room.Block((0, 0, 0), (2, 1, 2)).Add(new Listener { SkipsLanding = skips });
        List<float> landings = [];
        Player.OnLanded += landings.Add;
        PutAt((0, 3, 0));
        Step();
        AwaitLanding();

        Assert.Equal(["landed", "standing"], ground.Heard);
        Assert.Equal(skips ? 0 : 1, landings.Count);
        // The fall is from height 3 to the block's top at 1, and those two metres end at about 10
        // per second, negative because it points down. The check also passes on the empty list of
        // the skipping case.
        Assert.All(landings, velocity => Assert.InRange(velocity, -11, -9));
    }

    [Theory, InlineData(Tags.DeadGround, true), InlineData("", false)]
    public void Only_a_fall_towards_deadly_ground_is_warned_of(string tag, bool expected)
    {
        var warned = false;
        // The event is static, unlike the landing event, so it is reached through the type and not
        // through this player.
        PlayerZid.OnHitTrapGround += () => warned = true;
        Room.Block((0, 0, 0), (2, 1, 2)).Tag = tag;
        PutAt((0, 5, 0));
        Pass(1);
        Assert.Equal(expected, warned);
    }

    [Fact]
    public void A_spin_reaches_what_stands_beside_the_player_even_after_one_was_cut_short()
    {
        var (near, far) = (Target((1, 0, 0)), Target((5, 0, 0)));
        Tap(Key.E);
        // Cuts the first spin short before it reaches anything, hence no hits after a full second.
        // The second spin shows that the interruption left nothing blocked.
        Player.UpdateData();
        Pass(1);
        Assert.Equal(0, near.Hits);

        Tap(Key.E);
        Pass(1);
        Assert.True(near.Hits > 0);
        Assert.Equal(0, far.Hits);

        Dummy Target(Spot at) => Room.Zone("Target", at, (1, 1, 1)).Add<Dummy>();
    }

    [Fact]
    public void A_wall_is_see_through_just_while_it_hides_the_player()
    {
        var wall = Room.Wall((-3, 0, -4), (3, 0, -4), height: 6, seeThrough: true).GetInChildren<Renderer>()!;
        // This wall also stands between camera and player, but it is only 1 high, so the line of
        // sight passes over it and it must stay opaque.
        var beside = Room.Wall((-3, 0, -0.7f), (3, 0, -0.7f), height: 1, thickness: 0.2f, seeThrough: true).GetInChildren<Renderer>()!;
        Step(2);
        Assert.Equal((Blend.Alpha, Blend.Opaque), (wall.Material.Blend, beside.Material.Blend));

        PutAt((20, 0, 0));
        Step(2);
        Assert.Equal(Blend.Opaque, wall.Material.Blend);
    }

    [Fact]
    public void The_player_is_not_drawn_while_a_wall_presses_the_camera_into_its_head()
    {
        var wall = Room.Wall((-3, 0, -0.8f), (3, 0, -0.8f), height: 6);
        // The shift binds tighter than the mask, so this tests the single bit of the player's
        // layer.
        static bool IsDrawn() => (Camera.Main!.CullingMask & 1 << Layers.Player) != 0;
        Step();
        Assert.False(IsDrawn());

        wall.SetActive(false);
        Pass(0.2f);
        Assert.True(IsDrawn());
    }

    [Fact]
    public void A_view_that_starts_tilted_up_is_dragged_from_there_and_stops_at_the_limit()
    {
        var point = Room.Place("Look").Transform;
        point.Angles = new(-10, 0, 0);
        Player.Rotator.Look(point);
        // A drag counts a quarter of a degree per unit and upward angles are negative, so 4 takes
        // -10 to -11. The huge drag downwards then stops at 88.
        Player.UpdateRotateInput(new(0, 4));
        Assert.Equal(-11, Player.Rotator.Angle.X, 0.01f);
        Player.UpdateRotateInput(new(0, -9000));
        Assert.Equal(88, Player.Rotator.Angle.X);
    }

    private sealed class Dummy : InteractableObjectZid
    {
        public int Hits { get; private set; }

        public override void BeInteract(PlayerZid player) => Hits++;

        /// <summary>
        /// Makes the target answer spins whatever start state it is given.
        /// </summary>
        public override void Init(bool startState) => interactable = true;
    }

    private sealed class Listener : Component, IPlayerStayTriggerZid, IPlayerEnterTriggerZid, IPlayerExitTriggerZid, IGroundObjectZid
    {
        public List<string> Heard { get; } = [];

        public bool SkipsLanding { get; init; }

        public void OnPlayerStay(PlayerZid player) => Heard.Add("stay");

        public void OnPlayerEnter(PlayerZid player) => Heard.Add("enter");

        public void OnPlayerExit(PlayerZid player) => Heard.Add("exit");

        public void OnPlayerLanded(PlayerZid player) => Heard.Add("landed");

        public void OnPlayerStanding(PlayerZid player) => Heard.Add("standing");

        /// <summary>
        /// Decides whether the player's own landing event is raised; the ground hears "landed" in
        /// both cases.
        /// </summary>
        public bool IsSkipPlayerLanded(PlayerZid player) => SkipsLanding;
    }
}
