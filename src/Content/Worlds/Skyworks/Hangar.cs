/*
 * Lays out the level along +z, from an apron at z = 4 to an exit at z = 131. Build calls one
 * method per stretch, and the stretches on foot add their steps to the shared room.Route, each
 * picking up where the one before left off. Vault puts the roof over the works and the airship,
 * and WayByAir strings hoops over that roof; neither adds to the route. Positions are written out
 * in room coordinates, so moving one stretch means moving its neighbours' edges, rails and route
 * points too.
 */
using static Content.Shapes;

namespace Content;

/// <summary>
/// An airship's dock. On foot the way leads along the works, over the ship's back and out across the wings of two biplanes;
/// with the jetpack, through hoops over the roof.
/// </summary>
internal static class Hangar
{
    /// <summary>
    /// Height of the walkways over the airship, whose hull tops out at 8.6 m, 1.2 m lower.
    /// </summary>
    private const float Catwalk = 9.8f;
    private const float Front = 38, Back = 72, Middle = (Front + Back) / 2;

    private static readonly Surface Tarmac = Surface.Concrete.Tinted(Palette.Slate.Lighter(0.15f));
    private static readonly Surface Decking = Surface.Plates.Tinted(Palette.Silver);

    /// <summary>8.6 m tall, with a flat roof 7 m across.</summary>
    private static Prop ControlTower => field ??= new("Control tower", m =>
    {
        for (var band = 0; band < 4; band++)
            m.Paint.Drum(new(0, band * 1.5f, 0), 1.9f, 1.5f, band % 2 == 0 ? Palette.White : Palette.Red, 8);
        m.Paint.Drum(new(0, 5.6f, 0), 1.9f, 0.9f, Palette.White, 8, topRadius: 3)
            .Drum(new(0, 6.5f, 0), 2.7f, 1.7f, Palette.Sky, 8, topRadius: 3.1f)
            .Drum(new(0, 8.2f, 0), 3.5f, 0.4f, Palette.Navy, 8)
            .Slat(new(0, 1, -1.8f), new(1.1f, 2, 0.3f), Palette.Navy);
        foreach (var angle in Around(8))
            m.Paint.Beam(Bearing(angle, 2.7f, 6.5f), Bearing(angle, 3.1f, 8.2f), 0.16f, Palette.White);
        // One post for the shaft and a wider one from 6 m to 8.6 m for the cabin, so that the
        // upper one ends level with the drawn roof.
        m.SolidPost(1.9f, 6);
        m.SolidPost(3.3f, 2.6f, new(0, 6, 0));
    });

    public static void Build(Room room)
    {
        Apron(room);
        Vault(room);
        // From here to WingWalk the order matters, since route steps are added as the methods run:
        // Works ends by the lift, OverTheAirship at the end of the catwalk, and WingWalk starts
        // with the jump from there.
        Works(room);
        OverTheAirship(room);
        WingWalk(room);
        WayByAir(room);
    }

    private static void Apron(Room room)
    {
        room.Platform((-3, 0, 19), (30, 30), Tarmac);
        room.Row(Props.Lamp, (-17.2f, 0, 6), (-17.2f, 0, 33), 3);
        // The two rails leave 8.4 m open at the front for the way in, and x from -17.8 to -9.8
        // open at the back, where the 7 m walkway to the works leaves.
        room.Railing((4.2f, 0, 4.2f), (11.8f, 0, 4.2f), (11.8f, 0, 33.8f), (-9.8f, 0, 33.8f));
        room.Railing((-4.2f, 0, 4.2f), (-17.8f, 0, 4.2f), (-17.8f, 0, 33.8f));
        var paint = new MeshBuilder();
        foreach (var z in Spaced(10, 31, 4.2f))
            paint.Plane(new(0, 0.015f, z), new(0.35f, 2.2f), Palette.White);
        foreach (var side in Sides)
        {
            paint.Plane(new(side * 4, 0.015f, 19), new(0.2f, 29), Palette.White);
            foreach (var x in Spaced(0.7f, 3.1f, 1.2f))
                paint.Plane(new(side * x, 0.015f, 6.3f), new(0.6f, 3), Palette.White);
        }
        room.Place("Runway paint").Show(paint.Build(), castsShadow: false);

        room.Put(Props.Biplane(Palette.Red), (-9.5f, 0, 13), yaw: -50, scale: 1.15f);
        room.Put(Props.Biplane(Palette.Teal), (7.5f, 0, 20), yaw: 55);
        room.Put(ControlTower, (8.5f, 0, 30));
        room.Put(Props.Windsock, (11, 0, 13));
        room.Put(Props.CargoPile, (-15.5f, 0, 22), yaw: 90);
        room.Scatter(Props.OilDrum(Palette.Blue), (-16.5f, 0, 16.5f), (-15.4f, 0, 17), (4.9f, 0, 32.5f));
        room.Crate((-7, 0, 31.5f));
        room.Crate((-5.4f, 0, 32), yaw: 15);
        room.Police([(-2, 0, 29), (2, 0, 26)], range: 6);

        room.CoinLine((0, 0, 9), (0, 0, 17), 3);
        room.CoinLine((-3, 0, 21), (-13, 0, 31), 4);
        room.FloorArrow((-1.5f, 0, 19.3f), yaw: -45);
        room.FloorArrow((-14, 0, 32.5f));
        room.Route.Walk((0, 0, 17), (-14, 0, 31));
    }

    // Each panel is a wall of its own, so that only the one that hides the player fades.
    private static void Vault(Room room)
    {
        // Half an ellipse from (27, -1) over a crown near 18.8 m to (-27, -1). Its feet stand at
        // the height of the side platforms.
        Vector3[] arch =
            [.. MeshBuilder.Arc(default, 1, 0, 180, 11).Select(point => new Vector3(point.X * 27, point.Y * 20 - 1, 0))];
        var ribs = new MeshBuilder();
        for (var i = 1; i < arch.Length; i++)
        {
            var (start, end) = (arch[i - 1], arch[i]);
            // Skylights lie evenly about panel 6, the crown of the eleven. They take even numbers,
            // so of the corrugated panels just 2 and 10 come out blue.
            var isSkylight = i is 4 or 6 or 8;
            var cladding =
                isSkylight ? Surface.Glass : Surface.Corrugated with { Color = i % 2 == 0 ? Palette.Sky : Palette.White, Size = 1.2f };
            // The block first stands upright on the start point, as tall as the chord is long.
            // Turning its up axis onto the chord then brings its far end to the end point.
            room.Block(start with { Z = Middle }, (0.3f, Vector3.Distance(start, end), Back - Front), cladding, seeThrough: true)
                .Transform.LocalRotation = Quaternion.FromTo(Vector3.Up, end - start);

            // None at the middle, where the camera swings through the roof behind the lift.
            foreach (var z in (float[])[Front, 45, 65, Back])
            {
                var (girth, color) = z is Front or Back ? (1.5f, Palette.Red) : (0.8f, Palette.Navy);
                // Neighbouring ribs differ by 0.04 m in girth, so that their faces do not coincide
                // and flicker where they overlap at the joints.
                ribs.Beam(start with { Z = z }, end with { Z = z }, girth + i % 2 * 0.04f, color);
            }
        }
        room.Place("Ribs").Show(ribs.Build());
        foreach (var side in Sides)
        {
            room.Platform((side * 27, -1, Middle), (4, Back - Front + 3), Decking);
            room.Put(Props.Propeller(2.4f, 60), (side * 25.2f, 4.2f, 50), yaw: side * 90);
            room.Put(Props.Board($"DOCK {(side < 0 ? 'A' : 'B')}", 4.5f, Palette.Red), (side * 26.2f, 2.2f, 41.8f), yaw: side * 90);
            room.Row(Props.OilDrum(Palette.Teal), (side * 25.7f, -1, 54), (side * 25.7f, -1, 58), 3);
        }
        // A metre ahead of the arch, because the front ribs are 1.5 m thick and would swallow
        // anything closer than 0.75 m.
        room.Bunting((-21, 10.5f, Front - 1), (21, 10.5f, Front - 1), sag: 2.5f);
        room.Put(Props.Board("HANGAR", 9), (0, 17, Front - 0.9f), scale: 1.6f);
        room.Ambience((0, 4, 50), Sounds.MachineLoop);
    }

    private static void Works(Room room)
    {
        room.Walkway((-14, 0, 34), (-14, 0, 40), width: 7, Decking);
        room.Platform((-16, 0, 44), (12, 8), Decking);
        room.Railing((-17.7f, 0, 40.2f), (-21.8f, 0, 40.2f), (-21.8f, 0, 47.8f), (-10.2f, 0, 47.8f));
        room.Put(Props.ControlDesk, (-17, 0, 46.8f));
        room.Put(Props.ArrowSign(), (-13.5f, 0, 47.2f));
        room.Put(Props.Tank(1.3f, 3.5f, Palette.Teal), (-20.2f, 0, 46));
        room.Chest((-20.3f, 0, 42), yaw: -90);

        // Runs towards -x while the route heads for +x, so the player walks against the belt and
        // is carried back on stopping.
        room.Conveyor((2, 0, 44), (-10, 0, 44), width: 4, speed: 3);
        room.CoinLine((-12, 0, 44), (0, 0, 44), 4);

        Spot bench = (9, 0, 44);
        room.Platform((3.2f, 0, 44), (2.4f, 4), Decking);
        room.RoundPlatform(bench, 5, Surface.Plates.Tinted(Palette.Sky));
        // These rails cover bearings -55 to 55 and the next ones 125 to 235. That leaves 70
        // degrees open at each x side, for the way in from the belt and the way out to the next
        // platform.
        room.Railing([.. Spaced(-55, 55, 22).Select(angle => (Spot)(bench + Bearing(angle, 4.85f)))]);
        room.Railing([.. Spaced(125, 235, 22).Select(angle => (Spot)(bench + Bearing(angle, 4.85f)))]);
        var rotor = room.Sweeper(bench, radius: 4.4f, seconds: 4.5f, arms: 1);
        room.Coins((6.8f, 0, 46), (9, 0, 46.8f), (11.2f, 0, 46));

        room.Platform((18, 0, 45.5f), (8.6f, 7), Decking);
        room.Railing((14.5f, 0, 42.2f), (22.1f, 0, 42.2f), (22.1f, 0, 48.8f));
        room.Scatter(Props.Cargo, (21, 0, 43.3f));
        room.FloorArrow((19, 0, 47));
        room.Coins((16, 0, 44.5f), (19, 0, 46));

        // The route holds at x = 3 until the single arm has swept past the entrance, then crosses
        // behind it with most of the 4.5 second turn in hand. The condition is a lambda, so it is
        // evaluated while the route is followed and not during the build.
        room.Route.Walk((-14, 0, 42), (-11, 0, 44), (3, 0, 44)).Wait(() => rotor.HasJustPassed((5, 0, 45.8f)))
            .Walk((7, 0, 46), (11, 0, 46), (14.5f, 0, 44.5f), (19, 0, 47.5f));
    }

    private static void OverTheAirship(Room room)
    {
        Spot foot = (19, 0, 51), head = (19, Catwalk, 51);
        var lift = room.Lift(foot, head, speed: 4);
        room.Put(Props.Airship(Palette.Purple), (0, 3.2f, 58), yaw: 90, scale: 1.4f);
        // Collision for the ship's back: a capsule laid on its side, with its top at 3.2 + 5.4 =
        // 8.6 m. It runs under the 3.2 m gap in the catwalk, so a missed jump there ends 1.2 m
        // down on the hull.
        room.Place("Hull", (1, 3.2f, 58)).Add(new CapsuleCollider { Radius = 5.4f, Height = 28 }).Transform.LocalAngles = Sideways;

        room.Platform((18, Catwalk, 56.5f), (6, 7), Decking, footing: Footing.None);
        room.Railing((20.9f, Catwalk, 53.2f), (20.9f, Catwalk, 59.9f), (15.2f, Catwalk, 59.9f));
        room.Put(Props.ArrowSign(side: -1), (19, Catwalk, 59.4f));
        room.Walkway((15, Catwalk, 58), (6.2f, Catwalk, 58), width: 3.6f, Surface.Planks, Footing.None);
        room.Platform((-2, Catwalk, 58), (10, 3.6f), Surface.Planks, footing: Footing.None);
        room.Railing((2.8f, Catwalk, 56.3f), (-6.9f, Catwalk, 56.3f), (-6.9f, Catwalk, 77.8f));
        room.Railing((-3.1f, Catwalk, 60), (-3.1f, Catwalk, 77.8f));
        room.Walkway((-5, Catwalk, 59.8f), (-5, Catwalk, 78), width: 4, Decking, Footing.None);
        room.FloorArrow((-5, Catwalk, 58.5f));
        // Upper ends of the ropes, set by hand just under the vault: at x = -6.9 the curve is
        // about 18.3 m high, so the rope starts at 18. They have to be moved if the arch changes.
        Spot[] hangers =
            [(15.3f, 15.2f, 59.7f), (15.3f, 15.2f, 53.3f), (-6.9f, 18, 65), (-3.1f, 18.6f, 65), (-6.9f, 18, 72), (-3.1f, 18.6f, 72)];
        foreach (var hanger in hangers)
            room.Rope(hanger, hanger with { Y = Catwalk }, sag: 0);
        room.Coins((14, Catwalk, 58), (10, Catwalk, 58), (-2, Catwalk, 58));
        room.CoinArc((7, Catwalk, 58), (2, Catwalk, 58), 3);
        room.CoinLine((-5, Catwalk, 63), (-5, Catwalk, 75), 3);

        room.Route.Ride(lift, foot, head, (19, Catwalk, 55), Move.Walk)
            .Walk((16, Catwalk, 58)).Jump((1, Catwalk, 58)).Walk((-4.5f, Catwalk, 58), (-5, Catwalk, 76));
    }

    private static void WingWalk(Room room)
    {
        // A wing is 16.8 m long. This one spans z from 80.1 to 96.9, a 2.1 m gap and 1.5 m drop
        // from the catwalk's end at z = 78; the next starts at 98.6, 1.7 m on and 3.3 m lower.
        Wing(room, (-5, 8.3f, 88.5f), Palette.Red);
        Wing(room, (-2.5f, 5, 107), Palette.Blue);
        room.NoOfferZone((-3, -1, 101), (20, 18, 50));

        room.Platform((0, 0, 122.5f), (14, 9), Tarmac);
        foreach (var side in Sides)
        {
            room.Railing((side * 6.8f, 0, 118.2f), (side * 6.8f, 0, 126.8f), (side * 4.2f, 0, 126.8f));
            room.Put(Props.Flag(Palette.Red), (side * 6.3f, 0, 118.7f));
            room.Put(Props.Planter, (side * 6, 0, 124), yaw: 90);
        }
        room.FloorArrow((0, 0, 124));
        room.Route.Jump((-5, 8.3f, 83)).Walk((-4.6f, 8.3f, 94)).Jump((-2.5f, 5, 102)).Walk((-2.5f, 5, 113)).Jump((-1.5f, 0, 121));
        room.Exit((0, 0, 131));
    }

    /// <summary>A great biplane heading for -x, whose upper wing is a floor along z with its middle at the spot.</summary>
    private static void Wing(Room room, Spot at, Color color)
    {
        const float Scale = 2.4f;
        // Shifts the plane so that its upper wing, 2.68 m above the model's origin before scaling,
        // comes to lie at the given spot. The offsets are multiplied by Scale because the model
        // is.
        var plane = room.Put(Props.Biplane(color, revs: 900), at.Offset(1.1f * Scale, -2.68f * Scale), yaw: 90, Scale);
        plane.Emitter(Effects.Smoke.Tinted(Color.White), new(0, 1.3f, 3.2f), playing: true);
        var wing = room.Place("Wing", at);
        wing.Layer = Layers.SeeThrough;
        // Reaches from half a metre below the spot up to it, so the spot is the height that feet
        // stand at.
        wing.Add(new BoxCollider { Size = new(1.4f * Scale, 0.5f, 7 * Scale), Center = new(0, -0.25f, 0) });
        wing.Add(new NearbySound(Sounds.MachineLoop, range: 18));
        var roundels = new MeshBuilder();
        foreach (var side in Sides)
        {
            roundels.Disc(new(0, 0.015f, side * 6), 1.2f, Palette.White).Disc(new(0, 0.03f, side * 6), 0.6f, Palette.Navy)
                .Plane(new(0, 0.015f, side * 3), new(3.1f, 0.7f), Palette.Cream);
        }
        wing.Show(roundels.Build(), castsShadow: false);
        room.CoinLine(at.Offset(z: -5), at.Offset(z: 5), 3);
    }

    // Some 130 m, well within one tank, and the roof is there to land on.
    private static void WayByAir(Room room)
    {
        room.VehiclePoint((7, 0, 9.5f));
        room.Put(Props.Sign("BY AIR", 2.6f, Palette.Purple), (9.5f, 0, 11.5f), yaw: 30);
        // A hoop's ring reaches 1.4 m below its spot, so the two at 21 m clear the crown of the
        // roof by under a metre.
        Spot[] hoops = [(5, 6, 17), (2, 14, 26), (0, 21, 38), (2, 21, 66), (10, 19, 82), (14, 15, 97), (8, 11, 112)];
        foreach (var hoop in hoops)
        {
            room.FlyingHoop(hoop, yaw: 0, Palette.Purple);
            room.CoinLine(hoop.Offset(z: -1), hoop.Offset(z: 1), 2);
        }
        room.Gem((0, 19.2f, 52));
    }
}
