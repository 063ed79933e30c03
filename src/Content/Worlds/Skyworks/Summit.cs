/*
 * Builds the last room: a fenced meadow, an avenue from the entrance, a ring of stalls and trees,
 * a crag with a stair wound round it, and a podium on top. The measures at the head tie these
 * together, since ground, fence, stair and props are placed by bearing and distance from Centre or
 * Top. The route starts in Avenue, climbs in Crag and ends in Ceremony, so those calls must keep
 * their order. The big shapes without a ready-made prop are private props, made once and cached.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The end of the journey: a fair on a mountain top, fenced all round, and a stair round its crag to the podium.</summary>
internal static class Summit
{
    private const float MeadowRadius = 26;
    private const float CragRadius = 10;
    private const float CragHeight = 6.5f;
    private const float FenceHeight = 200;

    private static readonly Spot Centre = (0, 0, 37);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Centre; above
    /// it, Top would be reckoned from an unset spot.
    /// </summary>
    private static readonly Spot Top = Centre.Offset(y: CragHeight);
    private static readonly Surface Carpet = Surface.Grass.Tinted(Palette.Red);

    public static void Build(Room room)
    {
        Enclosure(room);
        Avenue(room);
        Fair(room);
        Crag(room);
        Ceremony(room);
    }

    /// <summary>Nobody may fall here, so the way back to the ship shuts too.</summary>
    private static void Enclosure(Room room)
    {
        // The ring covers 342.4 degrees and runs past 360 so that it goes round by the back (531.2
        // is 171.2). At radius 25.6 its ends come to x = -3.9 and 3.9, in line with the straight
        // rails beside the entrance platform. The opening left at z = -3.9 is 5.4 m wide, as long
        // as the chain below.
        Spot[] rail =
        [
            (-2.7f, 0, -3.9f), (-3.9f, 0, -3.9f), .. Centre.Ring(MeadowRadius - 0.4f, from: 188.8f, to: 531.2f),
            (3.9f, 0, -3.9f), (2.7f, 0, -3.9f),
        ];
        room.Fence(rail, FenceHeight);

        var wayBack = room.Place("Way back", (0, -2, -11.5f));
        var chain = wayBack.Part("Chain", new MeshBuilder().Links(new(-2.7f, 1, 0), new(2.7f, 1, 0)).Build());
        // The solid is a little wider than the links and as high as the fence, so the chain cannot
        // be jumped over or passed at its ends.
        chain.Solid(new(6, FenceHeight, 0.3f)).Layer = Layers.Barrier;
        // Off at the start, or it would bar the way in; from here on it is in the hands of
        // OneWayGate.
        chain.SetActive(false);
        wayBack.Add(new OneWayGate(chain));
    }

    private static void Avenue(Room room)
    {
        room.Platform((0, 0, 8), (8, 8), footing: Footing.Keel);
        // Set 4 cm low because the meadow, which starts at z = 10.5, runs under the end of the
        // platform at z = 12. At equal height the two surfaces would flicker.
        room.Put(Mountain, Centre.Offset(y: -0.04f));
        room.Walkway((0, 0.03f, 4), (0, 0.03f, 26), width: 4, Carpet, Footing.None);
        room.Put(Props.Arch("YOU MADE IT!", width: 7, Palette.Purple), (0, 0, 12.5f));
        room.CoinLine((0, 0, 6), (0, 0, 20), 6);
        foreach (var side in Sides)
        {
            room.Scatter(Props.Balloons, (side * 3.3f, 0, 7), (side * 4.4f, 0, 13));
            room.Put(Props.Lamp, (side * 7, 0, 19));
            room.Bunting((side * 3.5f, 5.4f, 12.5f), (side * 7, 3.8f, 19));
        }
        room.Fans(facing: (0, 0, 11), ("clover", (-3.3f, 0, 15)), ("biscuit", (-4.6f, 0, 17)), ("puddle", (3.3f, 0, 15.5f)),
            ("ylva", (4.6f, 0, 17.5f)));
        // Points to the right, where the stair starts at about (3.2, 25), off the line of the
        // avenue.
        room.FloorArrow((0, 0.03f, 23.5f), yaw: 80);
        room.Route.Walk((0, 0, 23.5f));
    }

    /// <summary>Stalls and trees round the foot of the crag, and a present behind it.</summary>
    private static void Fair(Room room)
    {
        // Stalls, trees, bushes and benches stand 20 to 24.3 m from Centre. That is inside the
        // fence at 25.6 and clear of the stair, whose outer edge is at 12.4 + 2.3 = 14.7, so a
        // path stays open round the crag.
        foreach (var (bearing, color) in new[] { (140, Palette.Red), (118, Palette.Teal), (218, Palette.Purple),
            (240, Palette.Orange) })
            room.Put(Props.Stall(color), Centre.Towards(bearing, 22), bearing);
        room.Scatter(Props.BlossomTree, [.. ((float[])[156, 203, 98, 262, 50, 310]).Select(bearing => Centre.Towards(bearing,
            22.5f))]);
        room.Scatter(Props.Pine, [.. ((float[])[80, 66, 32, 16, 342, 326, 292, 278]).Select(bearing => Centre.Towards(bearing, 23))]);
        room.Scatter(Props.Bush, Centre.Ring(24.3f, from: 195, to: 525, step: 30));
        room.Put(Props.Bench, Centre.Towards(88, 20), yaw: 88);
        room.Put(Props.Bench, Centre.Towards(272, 20), yaw: 272);
        room.Put(Props.Telescope, Centre.Towards(0, 24));
        room.Gem(Centre.Towards(0, 20.5f));
        room.Prisoner((-4.6f, 0, 22.6f), yaw: 150);
        // These lead up the left side towards bearing 0, where the gem lies hidden from the avenue
        // by the crag.
        room.Coins(Centre.Ring(17.5f, from: -135, to: -15));
        room.Bystanders(3, Centre.Towards(150, 18), Centre.Towards(110, 18), Centre.Towards(275, 18), Centre.Towards(245, 18));
        room.Put(Props.HotAirBalloon(Palette.Pink), (-24, 7, 66));
        room.Put(Props.HotAirBalloon(Palette.Teal, Palette.Yellow), (26, 9, 68));
        room.Ambience(Centre, Sounds.WindLoop);
    }

    private static void Crag(Room room)
    {
        room.Pillar(Centre.Offset(y: -0.2f), CragRadius, CragHeight, Surface.Stone with { Color = Palette.Sand, Size = 1.2f });
        // A little wider than the pillar, so that it covers the rim, and its edge at 10.1 meets
        // the inner edge of the stair (12.4 - 2.3).
        room.RoundPlatform(Top, CragRadius + 0.1f, footing: Footing.None);
        room.Put(Hangings, Top);
        room.Put(Props.ArrowSign(), (-0.6f, 0, 26.5f));
        room.Scatter(Props.Bush, Centre.Ring(CragRadius + 0.6f, from: 195, to: 255, step: 12));
        // Turning -300 degrees from bearing 165 ends at -135, at the height of the crag's top. The
        // balcony starts from that bearing, so a change to either number must be carried over to
        // it.
        var stair = room.SpiralStairs(Centre, radius: 12.4f, width: 4.6f, bearing: 165, degrees: -300, CragHeight, Carpet);
        // Pushes the stair's points outward from the crag's axis by 2.2 m, to a radius of 14.6,
        // just within the outer edge.
        room.Railing([.. stair.Select(spot => (Spot)(spot + (spot.Vector - Centre).Flat.Normalized * 2.2f))]);
        room.Coins(stair.AsSpan(1));
        // The first two points are too near the ground for a post, whose height is taken from the
        // spot's Y less 0.3.
        foreach (var spot in stair.Skip(2))
        {
            var foot = spot + (spot.Vector - Centre).Flat.Normalized * 1.8f;
            room.Pillar(foot with { Y = -0.1f }, radius: 0.35f, spot.Y - 0.3f);
        }

        // The stair ends on a balcony that overlooks the avenue.
        var balcony = room.SpiralStairs(Top, radius: 12.4f, width: 4.6f, bearing: -135, degrees: -60, rise: 0, Carpet);
        // One line in two parts: along the balcony's outer edge from 225 (the same as -135) to
        // 165, across its end, then round the crag's rim by way of 0 to -130. The rim stays open
        // between 165 and 230, where the balcony joins the top.
        room.Railing([.. Top.Ring(14.6f, from: 225, to: 165), .. Top.Ring(9.9f, from: 165, to: -130)]);
        room.Route.Walk(stair).Walk(balcony[1]);
    }

    private static void Ceremony(Room room)
    {
        var podium = Top.Offset(z: 3);
        room.Walkway(Top.Offset(y: 0.05f, z: -10), Top.Offset(y: 0.05f, z: 1.6f), width: 2.8f, Carpet, Footing.None);
        room.CoinLine(Top.Offset(z: -9), Top.Offset(z: -1), 5);
        room.WinnersPodium(podium);
        room.Put(Backdrop, podium.Offset(z: 3.6f));
        room.SkinPoint(Top.Offset(x: -6, z: -4), "comet");
        room.Chest(Top.Offset(x: 6, z: -4), yaw: 60, coins: 20);
        foreach (var side in Sides)
        {
            room.Put(Props.Fireworks, podium.Offset(x: side * 17, y: 12, z: 30));
            room.Put(Props.Trophy, podium.Offset(x: side * 3.2f, z: 2.4f));
            room.Scatter(Props.Balloons, podium.Offset(x: side * 6.6f, z: 3), Top.Offset(x: side * 3.6f, z: -11));
            room.Put(Props.Lamp, Top.Offset(x: side * 9.2f));
            room.Bunting(podium.Offset(x: side * 5.6f, y: 6.4f, z: 3.6f), Top.Offset(x: side * 9.2f, y: 3.8f));
        }
        room.Fans(
            facing: Top.Offset(z: -4), ("rusty", podium.Offset(x: -4.6f, z: 0.4f)), ("waddles", podium.Offset(x: -6, z: -0.6f)),
            ("sprocket", podium.Offset(x: 4.6f, z: 0.4f)), ("chomp", podium.Offset(x: 6, z: -0.6f)));
        // The condition is a lambda, so the player is looked up when the route asks and not while
        // the room is being built.
        room.Route.Walk(Top.Offset(z: -9), Top.Offset(z: -1)).Jump(podium.Offset(y: CeremonyKit.TopStep))
            .Wait(() => GameplayManagerZid.Ins.Player.IsHappy);
    }

    /// <summary>A meadow on a mountain that rises out of the clouds.</summary>
    private static Prop Mountain => field ??= new("Mountain", m =>
    {
        var rock = Color.Hex(0x9AA6C8);
        m[Surface.Grass].Cylinder(new(0, -0.5f, 0), MeadowRadius + 0.5f, 1, Palette.Grass, bevel: 0.3f, sides: 36);
        // The profile is pairs of radius and height from the foot up. It ends at radius 26 under
        // the meadow's wider disc, which hides the seam.
        m.Paint.Lathe(default, [new(36, -28), new(31, -16), new(26, -7), new(MeadowRadius, -0.8f)], rock, sides: 14);
        foreach (var (bearing, distance, top) in new[] { (62, 40, 5), (-58, 42, 8), (20, 52, 6), (-24, 56, 10), (105, 37, -2),
            (-108, 37, -1) })
        {
            var peak = Bearing(bearing, distance, top);
            // Peak is the tip, and the profile hangs down from it. The snow starts at radius 4.7
            // and 7.4 m down, a little outside and below the rock's end (4.4 and 7), so no gap
            // shows between them.
            m.Paint.Lathe(peak, [new(19, -38), new(9, -16), new(4.4f, -7)], rock.Lighter(0.08f), sides: 7)
                .Lathe(peak, [new(4.7f, -7.4f), new(0, 0)], Palette.White, sides: 7);
        }
        // Only the meadow is solid: a post 2 m high whose top is level with the prop's spot. The
        // slopes and peaks are there to be looked at.
        m.SolidPost(MeadowRadius + 0.3f, 2, Vector3.Down * 2);
    });

    /// <summary>Banners down the crag, from a spot in the middle of its top.</summary>
    private static Prop Hangings => field ??= new("Hangings", m =>
    {
        Vector2[] swallowtail = [new(-0.9f, 0), new(-0.9f, -3.8f), new(0, -3.1f), new(0.9f, -3.8f), new(0.9f, 0)];
        using var sunlit = m.Paint.Glowing(0.3f);
        foreach (var (i, bearing) in Around(18).Index())
        {
            // Hung 6 cm clear of the rock so that the cloth does not sink into it, and turned by
            // its own bearing to lie flat against the crag. The placement is undone at the end of
            // the loop body.
            using var banner = m.Paint.At(Bearing(bearing, CragRadius + 0.06f, -0.6f), new(0, bearing, 0));
            m.Paint.Extrude(default, swallowtail, 0.1f, i % 2 == 0 ? Palette.Teal : Palette.Purple)
                .Extrude(new(0, -2, 0.06f), Shapes.Star(0.6f), 0.06f, Palette.Gold);
        }
    });

    /// <summary>The words behind the podium.</summary>
    private static Prop Backdrop => field ??= new("Backdrop", m =>
    {
        foreach (var side in Sides)
        {
            Vector3 foot = new(side * 5.6f, 0, 0);
            m.Paint.Drum(foot, 0.5f, 0.7f, Palette.Navy).Drum(foot, 0.26f, 6.6f, Palette.White)
                .Extrude(foot with { Y = 7.1f }, Shapes.Star(0.8f), 0.25f, Palette.Gold);
            // The poles are solid; the board is not, but its lower edge is 4.25 m up, over the
            // heads of those on the ground.
            m.SolidPost(0.4f, 6.6f, foot);
        }
        m.Paint.Box(new(0, 5.4f, 0), new(11, 2.3f, 0.24f), Palette.Gold)
            .Slat(new(0, 5.4f, -0.06f), new(10.6f, 1.95f, 0.2f), Palette.Purple);
        m.Letter("CONGRATULATIONS!", new(0, 5.75f, -0.2f), new(10, 1.3f), Palette.Yellow);
        m.Letter("You got clean away. Thanks for playing!", new(0, 4.85f, -0.2f), new(9.6f, 0.65f), Palette.White);
    });
}
