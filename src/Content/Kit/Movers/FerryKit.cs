/*
 * Builds a ferry from code-made meshes, colliders and effects, and returns a MovingPiece by which
 * a route can tell where it is. Ferry places the deck at the first spot and hands the rest of the
 * voyage to a ShipZid, with a waypoint for each spot. PlatformKit's Carries and Serve add the
 * carrying of the player, the horn and the return for one left behind. The nested Passenger shares
 * that ship and acts on a revive, before the ship goes back.
 */
namespace Content;

/// <summary>The ferry: an open deck six metres by ten, with a gangway gap in the middle of each side and both ends open.</summary>
public static class FerryKit
{
    public const float Width = 6;
    public const float Length = 10;

    /// <summary>From the deck down to the waterline.</summary>
    public const float Freeboard = 1.5f;

    /// <summary>
    /// Built on first use and then shared by all ferries, so nothing may alter the mesh for a
    /// single one.
    /// </summary>
    private static Mesh Hull => field ??= ModelHull();

    private static Mesh Wheel => field ??= ModelWheel();

    /// <summary>
    /// Sails through the spots, which are the middle of its deck, once the player stands amidships. It comes back for whoever is
    /// left behind, and starts over with a player who is revived aboard.
    /// </summary>
    public static MovingPiece Ferry(this Room room, Spot[] through, float speed = 4)
    {
        // Needs at least two spots. The first leg sets the heading for the ferry and all its
        // waypoints, and Reboard turns the ship back to it.
        var heading = (through[1].Vector - through[0]).Yaw;
        var ferry = room.Place("Ferry", through[0], heading);
        ferry.Layer = Layers.SeeThrough;
        // 3.6 by 6 metres, so the player must be 1.2 metres in from the sides and 2 from the ends.
        ferry.Volume(new(Width - 2.4f, 1, Length - 4));
        ferry.Carries(new(Width, Length));

        var hull = ferry.Part("Hull", Hull);
        hull.Deck(new(Width, Length), Freeboard + 0.5f);
        hull.Show(Shapes.Board(-0.09f, new(Width - 0.3f, 0.2f, Length - 0.3f)), Surface.Planks.Material);
        foreach (var side in Shapes.Sides)
        {
            // Each bulwark is 3.4 long and centred 3.2 from amidships, so it covers 1.5 to 4.9 and
            // leaves a three-metre gangway. ModelHull draws them from its own numbers; change both
            // together.
            foreach (var end in Shapes.Sides)
                hull.Add(new BoxCollider
                {
                    Size = new(0.25f, 0.9f, 3.4f),
                    Center = new(side * (Width / 2 - 0.12f), 0.45f, end * 3.2f),
                });
            ferry.Part("Wheel", Wheel, new(side * (Width / 2 + 0.45f), -0.9f, -3)).Spinning(2.5f, AnimAxis.X);
        }
        hull.Add(new CylinderCollider { Radius = 0.5f, Height = 3, Center = new(-2.1f, 1.5f, 3.9f) });
        ferry.Emitter(Effects.Steam, new(-2.1f, 3.3f, 3.9f), playing: true);

        // Added ahead of the ShipZid so that Reboard subscribes first and still finds the ship out
        // where the player was revived. Its ship field is filled on the next line, before any
        // revive can read it.
        var passenger = ferry.Add<Passenger>();
        var ship = passenger.ship = ferry.Add(new ShipZid
        {
            guide = ferry.Hint(2.6f, spin: false),
            movePoints = [.. through.Select(spot => room.Place("Waypoint", spot, heading).Transform)],
            speed = speed,
            rotationSpeed = 1.2f,
        });
        room.Serve(ship, through[0], through[^1], Sounds.ShipHorn);

        var piece = ferry.Add(new MovingPiece(room, ferry.Transform));
        var foam = Effects.Dust.Scaled(3).Tinted(Color.White).Filling(new(Width + 1.5f, 0, 1), 30);
        var wake = ferry.Emitter(foam, new(0, -Freeboard, -Length / 2));
        ferry.Whenever(() => ship.isMoved, wake.Play);
        // Stops the foam on a reset, and also within half a metre of the last spot, even if
        // isMoved still holds there.
        ferry.Whenever(() => !ship.isMoved || piece.IsAt(through[^1]), wake.Stop);
        return piece;
    }

    private static Mesh ModelHull()
    {
        const float X = Width / 2, Z = Length / 2;
        var model = new MeshBuilder()
            .Extrude(new(0, -0.3f, 0), Outline(X + 0.1f, Z + 0.1f), 0.55f, Palette.White, 0.08f, new(90, 0, 0))
            .Extrude(new(0, -0.95f, 0), Outline(X - 0.05f, Z - 0.1f), 0.8f, Palette.Blue, 0.08f, new(90, 0, 0))
            .Extrude(new(0, -1.75f, 0), Outline(X - 0.25f, Z - 0.4f), 0.9f, Palette.Navy, 0.1f, new(90, 0, 0))
            .Cylinder(new(-2.1f, 1.5f, 3.9f), 0.5f, 3, Palette.Cream, sides: 10)
            .Cylinder(new(-2.1f, 2.4f, 3.9f), 0.53f, 0.5f, Palette.Motion, bevel: 0, sides: 10)
            .Cylinder(new(-2.1f, 3.1f, 3.9f), 0.58f, 0.3f, Palette.Ink, sides: 10)
            .Rod(new(X - 0.15f, 0, Z - 0.2f), new(X - 0.15f, 3.8f, Z - 0.2f), 0.06f, Palette.DarkWood, sides: 6)
            .Sheet([new(X - 0.15f, 3.75f, Z - 0.2f), new(X - 0.15f, 3, Z - 0.2f), new(X - 0.5f, 3.35f, Z - 1.6f)], Palette.Red);
        foreach (var side in Shapes.Sides)
        {
            var x = side * (X - 0.12f);
            foreach (var end in Shapes.Sides)
            {
                model.Box(new(x, 0.35f, end * 3.2f), new(0.2f, 0.75f, 3.3f), Palette.White);
                model.Box(new(x, 0.8f, end * 3.2f), new(0.32f, 0.18f, 3.45f), Palette.Motion);
            }
            model.Torus(new(x + side * 0.18f, 0.3f, 3.2f), 0.3f, 0.11f, Palette.Red, new(0, 0, 90), sides: 10);
            foreach (var z in (float[])[-0.6f, 1, 2.6f])
                model.Cylinder(new(side * (X - 0.04f), -0.92f, z), 0.2f, 0.08f, Palette.Lamplight, new(0, 0, 90), bevel: 0, sides: 8);
        }
        return model.Build();

        // Seen from above: the stern at -z has small cut corners, while the bow tapers to half a
        // metre beyond z. The three calls shrink it from layer to layer going down.
        static Vector2[] Outline(float x, float z) =>
            [new(-x + 0.4f, -z), new(x - 0.4f, -z), new(x, -z + 0.4f), new(x, z - 0.2f), new(x - 1.4f, z + 0.5f),
                new(-x + 1.4f, z + 0.5f), new(-x, z - 0.2f), new(-x, -z + 0.4f)];
    }

    private static Mesh ModelWheel()
    {
        var model = new MeshBuilder().Cylinder(default, 0.3f, 0.9f, Palette.Brass, new(0, 0, 90), sides: 8);
        foreach (var side in Shapes.Sides)
            model.Torus(new(side * 0.3f, 0, 0), 1.05f, 0.07f, Palette.White, new(0, 0, 90), sides: 12);
        // Each board runs right through the hub, so four at 45 degrees make eight paddles. They
        // reach 1.25 from an axle at -0.9, and so dip 0.65 below the waterline.
        for (var i = 0; i < 4; i++)
            model.Box(default, new(0.6f, 2.5f, 0.1f), Palette.Red, bevel: 0, new(i * 45, 0, 0));
        return model.Build();
    }

    /// <summary>
    /// A revive sends the ship back to its quay. This takes along a player who was revived aboard, so it must hear of it first.
    /// </summary>
    private sealed class Passenger : Component
    {
        internal ShipZid ship = null!;

        protected override void OnCreate() => PlayerZid.OnRevive += Reboard;

        protected override void OnDestroy() => PlayerZid.OnRevive -= Reboard;

        private void Reboard()
        {
            var player = GameplayManagerZid.Ins.Player;
            var place = Transform.ToLocal(player.Transform.Position);
            // Aboard means within a metre of the deck's outline and four metres above or below it,
            // measured in the ferry's own axes before the reset moves them.
            if (!ship.isMoved || MathF.Abs(place.X) > Width / 2 + 1 || MathF.Abs(place.Z) > Length / 2 + 1 || MathF.Abs(place.Y) > 4)
                return;

            ship.ResetPosition();
            Transform.Rotation = ship.movePoints[0].Rotation;
            // Comes last, since the Transform now stands at the quay.
            player.SetPosition(Transform);
        }
    }
}
