namespace Content;

/// <summary>Floors that carry the player. A spot is the middle of the top.</summary>
public static class PlatformKit
{
    private const float Thickness = 0.5f;

    private static Mesh Rotor => field ??= new MeshBuilder()
        .Box(default, new(1.9f, 0.05f, 0.28f), Palette.White, bevel: 0)
        .Box(new(0, 0.01f, 0), new(0.28f, 0.05f, 1.9f), Palette.White, bevel: 0)
        .Cone(new(0, -0.12f, 0), 0.24f, 0.3f, Palette.Motion, new(180, 0, 0), sides: 6)
        .Build();

    /// <summary>Shuttles through the spots and back, slowing at each end; one way takes so many seconds.</summary>
    public static MovingPiece MovingPlatform(
        this Room room, Spot[] through, float seconds = 3.5f, (float X, float Z)? size = null, float delay = 0, float yaw = 0)
    {
        var platform = Carrier(room, "Moving platform", through[0], size ?? (4, 4), yaw);
        platform.Add(new MoveObjectZid
        {
            points = [.. through.Select(spot => room.Place("Waypoint", spot).Transform)],
            timeMove = seconds,
            timeDelay = delay,
            ease = Ease.InOutSine,
        });
        Track(room, through);
        return platform.Add(new MovingPiece(room, platform.Transform));
    }

    /// <summary>
    /// Waits until the player stands on it, then takes them to the other spot. It comes back for whoever is left behind.
    /// </summary>
    public static MovingPiece Lift(
        this Room room, Spot from, Spot to, float speed = 3, (float X, float Z)? size = null, float yaw = 0)
    {
        var (width, length) = size ?? (4, 4);
        var deck = Carrier(room, "Lift", from, (width, length), yaw);
        deck.Volume(new(MathF.Max(width - 2.2f, 0.4f), 0.5f, MathF.Max(length - 2.2f, 0.4f)));
        var lift = deck.Add(new LiftZid
        {
            guide = deck.Hint(2.6f, spin: false),
            startPos = room.Place("Lift start", from).Transform,
            destination = room.Place("Lift end", to).Transform,
            timeMove = Vector3.Distance(from, to) / speed,
        });
        room.Serve(lift, from, to, Sounds.Lift);

        var way = Quaternion.Euler(0, -yaw, 0) * (to.Vector - from);
        var rails = new MeshBuilder();
        foreach (var side in Shapes.Sides)
        {
            var foot = new Vector3(side * (width / 2 + 0.3f), 0, 0);
            var (low, high) = way.Y > 0 ? (foot, foot + way) : (foot + way, foot);
            rails.Beam(low + Vector3.Down * 1.2f, high + Vector3.Up * 1.2f, 0.3f, Palette.Steel, bevel: 0.04f);
            rails.Cylinder(high + Vector3.Up * 1.3f, 0.45f, 0.4f, Palette.Motion, new(0, 0, 90), sides: 10);
        }
        room.Place("Lift rails", from, yaw).Show(rails.Build());
        return deck.Add(new MovingPiece(room, deck.Transform));
    }

    /// <summary>Waits for a piece to be at one spot, gets on, rides it to another, and gets off onto a third.</summary>
    public static Route Ride(this Route route, MovingPiece piece, Spot board, Spot leave, Spot onto, Move step = Move.Jump)
    {
        route.Wait(() => piece.IsAt(board)).Onto(piece.Body, step).Wait(() => piece.IsAt(leave));
        return step == Move.Jump ? route.Jump(onto) : route.Walk(onto);
    }

    /// <summary>The space over a deck in which the player is carried along.</summary>
    internal static void Carries(this SceneObject deck, Vector2 size)
    {
        // Narrower than the deck by the player's width, or it would drag off one who only stands beside it.
        var space = deck.Child("Carried space");
        space.Volume(new(size.X - 0.8f, 3.5f, size.Y - 0.8f));
        space.Add(new MovingZoneZid { moveTransform = deck.Transform });
    }

    /// <summary>Gives a transporter its sound, and sees to it that it is at its start whenever the player needs it there.</summary>
    internal static void Serve(this Room room, TransporterZid transporter, Spot start, Spot end, AudioClip departure)
    {
        var (vehicle, pad) = (transporter.SceneObject, CheckPointKit.PadSize - 1);
        room.Zone("Transporter reset", default, (pad, 6, pad)).Add(new TransportReseterZid { transporter = transporter });
        vehicle.Whenever(() => transporter.isMoved, () => AudioManager.Ins.PlaySFX(departure));
        vehicle.Whenever(IsPlayerLeftBehind, transporter.ResetPosition);

        bool IsPlayerLeftBehind()
        {
            if (!transporter.isMoved || GameplayManagerZid.Ins.Player is not { IsGrounded: true, IsAlive: true } player)
                return false;

            var position = player.Transform.Position;
            return !player.Transform.IsWithin(vehicle.Transform)
                && player.Mover.StandingGroundCollider?.Transform.IsWithin(vehicle.Transform) != true
                && Vector3.Distance(position, room.ToWorld(start)) < Vector3.Distance(position, room.ToWorld(end));
        }
    }

    private static SceneObject Carrier(Room room, string name, Spot at, (float X, float Z) size, float yaw)
    {
        var deck = room.Place(name, at, yaw);
        var area = new Vector2(size.X, size.Z);
        deck.Layer = Layers.SeeThrough;
        deck.Deck(area, Thickness);
        deck.Carries(area);
        deck.Show(
            Shapes.Board(-0.08f, new(size.X - 0.5f, 0.2f, size.Z - 0.5f)),
            Surface.Plates.Tinted(Palette.Silver).Material);

        var hull = new MeshBuilder()
            .Box(new(0, -0.38f, 0), new(size.X - 0.2f, 0.4f, size.Z - 0.2f), Palette.Navy, bevel: 0.14f)
            .Cylinder(new(0, -0.72f, 0), 0.3f, 0.4f, Palette.Steel, topRadius: 0.6f, sides: 8);
        using (hull.Glowing(0.35f))
            hull.Frame(-0.1f, area, 0.25f, 0.28f, Palette.Motion);
        deck.Show(hull.Build());
        deck.Part("Rotor", Rotor, new(0, -0.95f, 0), castsShadow: false).Spinning(0.5f);
        return deck;
    }

    /// <summary>A dotted line that shows where a platform will go.</summary>
    private static void Track(Room room, Spot[] through) => room.Place("Track").Show(
        Shapes.Glowing(1, model =>
        {
            foreach (var (from, to) in through.Zip(through.Skip(1)))
            {
                var way = to.Vector - from;
                foreach (var along in Shapes.Middles(way.Length(), 0.9f))
                    model.Box(
                        from.Offset(y: -0.35f) + way / 2 + way.Normalized * along, new(0.14f), Palette.Motion, bevel: 0,
                        new(0, 45, 0));
            }
        }),
        castsShadow: false);
}
