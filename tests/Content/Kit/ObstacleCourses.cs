/*
 * Furnishes test rooms, each by a named function that places floors and obstacles, scripts the
 * route through them and sets the exit. The pieces returned by the room are captured in the
 * route's wait conditions, so the steps are timed by the very obstacles that were built. WorldOf
 * wraps such a function in a world of two rooms that a test can play, and Floor lays the plain
 * ground that most courses stand on.
 */
using Content;

namespace Tests;

/// <summary>One small room for each hazard and mover of the kit, with the route that a careful player takes.</summary>
internal static class ObstacleCourses
{
    public static readonly IReadOnlyDictionary<string, Action<Room>> All = new Dictionary<string, Action<Room>>
    {
        ["flames"] = room =>
        {
            Floor(room, 4, 26);
            var vents = room.FlameVents((-3, 0, 11), (3, 0, 11));
            var jet = room.FlameJet((-3, 0, 19), yaw: 90, delay: 1);
            // The vents are crossed right after they stop, with their pause still ahead, while the
            // jet needs only more than a second of safety left.
            room.Route.Walk((0, 0, 9)).Wait(() => vents.HasJustStopped).Walk((0, 0, 17)).Wait(() => jet.SafeFor > 1);
            room.Exit((0, 0, 30));
        },
        ["traps"] = room =>
        {
            Floor(room, 4, 30);
            room.Spikes((0, 0, 9), (6, 2));
            var spikes = room.PopUpSpikes((0, 0, 16), (6, 3));
            room.DecoyTrap((0, 0, 21));
            room.Landmine((2.5f, 0, 21));
            room.Grabber((-2.5f, 0, 26));
            room.JumpScare((2.5f, 0, 28));
            // The hop clears the fixed spikes, which lie from z 8 to 10, and ends at 13, short of
            // the pop-up ones that begin at 14.5.
            room.Route.Walk((0, 0, 6.5f)).Hop((0, 0, 13)).Wait(() => spikes.HasJustStopped);
            room.Exit((0, 0, 34));
        },
        ["liquids"] = room =>
        {
            Floor(room, 4, 8);
            // The pool exactly fills the gap between the floors: 9.75 - 1.75 = 8 and 9.75 + 1.75 =
            // 11.5. Its size and both floors have to change together.
            room.WaterPool((0, 0, 9.75f), (7, 3.5f));
            Floor(room, 11.5f, 30);
            room.MoltenGround((0, 0, 17), (6, 3), footing: Footing.None);
            room.MoltenStream((-4, 0, 25), (4.2f, 0, 25));
            room.Route.Walk((0, 0, 7)).Hop((0, 0, 12.5f)).Walk((0, 0, 14.5f)).Hop((0, 0, 20)).Walk((0, 0, 22.5f)).Hop((0, 0, 28));
            room.Exit((0, 0, 34));
        },
        ["bumpers"] = room =>
        {
            Floor(room, 4, 18, width: 10);
            Floor(room, 18, 30, width: 2.5f);
            var sweeper = room.Sweeper((0, 0, 11), arms: 1);
            var load = room.SwingingLoad((0, 0, 24));
            // The wait watches a point ahead of the player, so the walk starts once the single arm
            // has swept it. The path then keeps to x -2 past the sweeper and returns to the middle
            // at z 18, where the floor narrows to 2.5.
            room.Route.Walk((-2, 0, 5.5f)).Wait(() => sweeper.HasJustPassed((-2.8f, 0, 8.2f)))
                .Walk((-2, 0, 6), (-2, 0, 16), (0, 0, 18), (0, 0, 22))
                .Wait(() => load.HasJustPassed((0, 1.25f, 24)));
            room.Exit((0, 0, 34));
        },
        ["barrels"] = room =>
        {
            Floor(room, 4, 10);
            var barrels = room.BarrelRamp((0, 0, 10), (0, 5, 36));
            room.Platform((0, 5, 38), (8, 4));
            room.Route.Walk((0, 0, 7)).Wait(() => barrels.SecondsUntil((0, 0, 10)) < 0.2f).Dodge(barrels, (0, 5, 37));
            room.Exit((0, 5, 44));
        },
        ["frail floors"] = room =>
        {
            room.CollapsingPlanks((0, 0, 4), (0, 0, 13));
            Floor(room, 13, 16);
            room.GlassPane((0, 0, 17.5f), (3, 3));
            // The panes cover z 16 to 19 and 21 to 24, so the jump crosses a gap of 2. The
            // vanishing floor lies to the side at x 4, off the route.
            room.GlassPane((0, 0, 22.5f), (3, 3));
            room.VanishingFloor((4, 0, 20), (3, 3));
            room.Route.Walk((0, 0, 17)).Jump((0, 0, 22.5f));
            room.Exit((0, 0, 28));
        },
        ["springs"] = room =>
        {
            Floor(room, 4, 11);
            room.Spring((0, 0, 8), height: 6);
            room.Platform((0, 4.5f, 14), (5, 5));
            room.SpringBomb((0, 4.5f, 20));
            room.SpringBomb((0, 4.5f, 26));
            // The first bomb throws the player straight onto the second, as there is no floor laid
            // between them to land on.
            room.Route.Bounce((0, 0, 8), (0, 4.5f, 14)).Bounce((0, 4.5f, 20), (0, 4.5f, 26)).Soar((0, 4.5f, 32));
            room.Exit((0, 4.5f, 34));
        },
        ["belts and slide"] = room =>
        {
            // A belt moves from its first point to its second, so this one runs against the player
            // and the next one carries them on and up.
            room.Conveyor((0, 0, 14), (0, 0, 4));
            room.RepellingDisc((0, 0, 17));
            room.Conveyor((0, 0, 20), (0, 8, 40));
            room.Platform((0, 8, 42), (5, 4));
            room.Slide([(0, 8, 44), (0, 5, 56), (12, 2, 64), (12, 0, 76)]);
            // The points of the ride lie on the chute's own line: z 48 is a third of the way from
            // (8 at z 44) to (5 at z 56), which gives y 7. A new shape for the chute needs new
            // points here.
            room.Route.Walk((0, 0, 19), (0, 8, 42)).Slide((0, 7, 48), (6, 3.5f, 60), (12, 0, 76));
            room.Exit((12, 0, 80));
        },
        ["winds"] = room =>
        {
            Floor(room, 4, 18);
            room.Wind((0, 0, 10), (6, 4, 10), yaw: 90);
            room.Updraft((0, 0, 20.2f));
            room.Route.Walk((0, 0, 17)).Soar((0, 9.5f, 20.2f)).Soar((0, 6.5f, 25));
            room.Exit((0, 6.5f, 27));
        },
        ["platform and lift"] = room =>
        {
            var platform = room.MovingPlatform([(0, 0, 7), (6, 1, 12), (0, 0, 17)], seconds: 4);
            Floor(room, 20, 24);
            var lift = room.Lift((0, 0, 26), (0, 7, 26));
            room.Route.Walk((0, 0, 3)).Ride(platform, (0, 0, 7), (0, 0, 17), (0, 0, 22))
                .Ride(lift, (0, 0, 26), (0, 7, 26), (0, 7, 29), Move.Walk);
            room.Exit((0, 7, 32));
        },
        ["ferry"] = room =>
        {
            // These two spots are both the ends of the ferry's course and the places where the
            // route boards and leaves it, so the two cannot drift apart.
            Spot start = (0, -1.5f, 16), end = (10, -1.5f, 46);
            room.Stairs((0, -1.5f, 10.9f), (0, 0, 4), width: 4);
            var ferry = room.Ferry([start, (0, -1.5f, 24), (10, -1.5f, 34), end]);
            room.Route.Ride(ferry, start, end, (10, -1.5f, 54));
            room.Exit((10, -1.5f, 55.6f));
        },
        ["mechanisms"] = room =>
        {
            Floor(room, 4, 26, width: 10);
            var (gate, fence) = (room.Portcullis((0, 0, 11)), room.SparkFence((0, 0, 18)));
            room.SlidingDoor((0, 0, 22));
            room.Beacon((3, 2, 10), Palette.Red, Palette.Blue);
            var (bridge, light) = (room.ExtendingBridge((0, 0, 26), (0, 0, 34)), room.LightBridge((0, 0, 38), (0, 0, 46)));
            Floor(room, 34, 38);
            // Plates work only in the order in which they are listed. The route treads on them in
            // that same order, at z 6, 7, 14, 15, 24.5 and 36; with either order changed, a wait
            // for the gate or a bridge might not end.
            room.SwitchPlates(
                ((-2, 0, 6), room.SwitchedLamp((-4, 0, 8), 90)), ((2, 0, 7), gate), ((-2, 0, 14), room.AlarmSiren((4, 0, 14))),
                ((2, 0, 15), fence), ((0, 0, 24.5f), bridge), ((0, 0, 36), light));
            room.Route.Walk((-2, 0, 6), (2, 0, 7), (0, 0, 9)).Wait(() => gate.IsOpen)
                .Walk((0, 0, 12), (-2, 0, 14), (2, 0, 15), (0, 0, 16.5f), (0, 0, 24.5f))
                .Wait(() => bridge.IsOpen).Walk((0, 0, 36)).Wait(() => light.IsOpen);
            room.Exit((0, 0, 50));
        },
        ["side view"] = room =>
        {
            Floor(room, 4, 14, width: 3);
            Floor(room, 17, 30, width: 3);
            room.SideView((0, 0, 6), (0, 0, 26));
            room.Route.Walk((0, 0, 12)).Jump((0, 0, 19));
            room.Exit((0, 0, 34));
        },
    };

    /// <summary>
    /// The empty second room gives the exit somewhere to lead. Tests rely on the names: "Finish"
    /// tells them that the course was passed, and "Harbour" and "Course" turn up in a tracked
    /// location.
    /// </summary>
    public static WorldPlan WorldOf(Action<Room> course) =>
        new("Harbour", Theme.Harbour, new RoomPlan("Course", course), new RoomPlan("Finish", _ => { }));

    /// <summary>
    /// Platforms are placed by their centre, so the two ends become a midpoint and a length: 4 and
    /// 12 give a centre at z 8 and a depth of 8. The value of to must be greater than from.
    /// </summary>
    public static void Floor(Room room, float from, float to, float width = 8) =>
        room.Platform((0, 0, (from + to) / 2), (width, to - from));
}
