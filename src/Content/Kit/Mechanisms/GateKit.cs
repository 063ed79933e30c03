/*
 * Builds barriers that a Mechanism opens, all within the same portal of two solid posts, a lintel
 * and a barrier above it. The portcullis and the doors open by shrinking towards the edge they
 * hang from, and their colliders shrink with them; the fence switches its beams off instead. Each
 * adds a signal bulb to the togglers it gives its Mechanism. Origins matter here: a moving part is
 * modelled away from the edge that has to stay in place.
 */
namespace Content;

/// <summary>What bars a way until it is opened. Each stands across a way that runs along its yaw, and cannot be jumped.</summary>
public static class GateKit
{
    /// <summary>
    /// The width of one post. Lintel, colliders, bulb and barrier are all worked out from it, so
    /// they move with it.
    /// </summary>
    private const float Post = 0.6f;

    /// <summary>The camera that follows the player passes under the lintel.</summary>
    private const float Height = 5.4f;

    /// <summary>
    /// White, so that the red or green material alone gives the colour.
    /// </summary>
    private static Mesh Bulb => field ??= new MeshBuilder().Sphere(default, 0.26f, Color.White, sides: 8).Build();

    /// <summary>A portcullis that rolls up.</summary>
    public static Mechanism Portcullis(this Room room, Spot at, float width = 4, float yaw = 0)
    {
        var gate = Portal(room, "Portcullis", at, width, yaw);
        var model = new MeshBuilder();
        // Bars hang down from the part's origin, which is placed at the lintel. Scaling the height
        // to a tenth then gathers them at the top instead of sinking them into the floor.
        foreach (var x in Shapes.Middles(width, 0.5f))
            model.Beam(new(x, 0, 0), new(x, -Height, 0), 0.13f, Palette.Iron);
        foreach (var share in (float[])[0.2f, 0.55f, 0.9f])
            model.Box(new(0, -Height * share, 0), new(width, 0.2f, 0.2f), Palette.Steel, bevel: 0);

        var top = Vector3.Up * Height;
        var bars = gate.Part("Bars", model.Build(), top);
        // On the same object as the bars, so it shrinks with them. When open, 0.54 of the 5.4
        // metres is left and the way is clear up to 4.86.
        bars.Add(new BoxCollider { Size = new(width, Height, 0.25f), Center = -top / 2 });
        // Both states name the same position, so only the scale changes.
        var roll = bars.Add(new TransformToggler
        {
            main = bars.Transform,
            timeOpen = 0.75f,
            ease = Ease.InOutQuad,
            closeConfig = new() { Position = top },
            openConfig = new() { Position = top, Scale = new(1, 0.1f, 1) },
        });
        return Mechanism.Of(gate, Sounds.GateOpen, Sounds.GateClose, roll, Signal(gate, SignalPlace(width)));
    }

    /// <summary>Two leaves that slide apart; an automatic door does so whenever the player is near.</summary>
    public static Mechanism SlidingDoor(this Room room, Spot at, float width = 4, float yaw = 0, bool automatic = true)
    {
        var portal = Portal(room, "Sliding door", at, width, yaw);
        List<Toggler> parts = [Signal(portal, SignalPlace(width))];
        foreach (var side in Shapes.Sides)
        {
            // The leaf's origin is at its jamb and its body reaches from there to the centre. With
            // a width of 4 a jamb is at 2 and the middle 1 back from it, so the leaf covers 0 to 2
            // and shrinks into its post, down to 0.16.
            var (jamb, middle) = (new Vector3(side * width / 2, 0, 0), new Vector3(-side * width / 4, Height / 2, 0));
            var leaf = portal.Part("Leaf", new MeshBuilder()
                .Box(middle, new(width / 2, Height, 0.22f), Palette.Silver)
                .Box(middle + Vector3.Down * 0.2f, new(width / 4, 1.6f, 0.26f), Palette.Sky, bevel: 0)
                .Box(middle with { X = -side * (width / 2 - 0.12f) }, new(0.22f, Height - 0.04f, 0.28f), Palette.Usable, bevel: 0)
                .Build(), jamb);
            leaf.Add(new BoxCollider { Size = new(width / 2, Height, 0.22f), Center = middle });
            leaf.Get<MeshRenderer>()!.TurnsSeeThrough(Surface.Plain);
            parts.Add(leaf.Add(new TransformToggler
            {
                main = leaf.Transform,
                timeOpen = 0.35f,
                ease = Ease.OutQuad,
                closeConfig = new() { Position = jamb },
                openConfig = new() { Position = jamb, Scale = new(0.08f, 1, 1) },
            }));
        }

        var door = Mechanism.Of(portal, Sounds.Whoosh, Sounds.Whoosh, parts);
        if (automatic)
        {
            // The sensor is a separate zone, 8 metres deep and 1 wider than the door on either
            // side. Its trigger drives the finished door as a single toggler, so bulb, sound and
            // both leaves act together.
            var mat = room.Zone("Door sensor", at, (width + 2, 4, 8), yaw);
            mat.Add(new TogglerTrigger { group = mat.Add(new TogglerGroup { toggles = [door] }) });
        }
        return door;
    }

    /// <summary>Deadly beams between two posts, which go out when it is opened.</summary>
    public static Mechanism SparkFence(this Room room, Spot at, float width = 4, float yaw = 0)
    {
        var fence = Portal(room, "Spark fence", at, width, yaw);
        var beams = fence.Part("Beams", Shapes.Glowing(1, model =>
        {
            foreach (var y in Shapes.Middles(Height, 0.6f))
                model.Rod(new(-width / 2, Height / 2 + y, 0), new(width / 2, Height / 2 + y, 0), 0.06f, Palette.Danger, sides: 5);
        }), castsShadow: false);
        // Only the depth is stretched, which makes the beams flicker without leaving the gap
        // between the posts.
        beams.Add(new ScaleAnim { targetScale = new(1, 1, 2), time = 0.07f, time2 = 0.09f });
        // The deadly volume is 0.1 thick and the solid stop below only 0.02, so a player touches
        // the beams before being held back.
        beams.Volume(new(width, Height, 0.1f));
        beams.Kills("fence", canRevive: true, Sounds.Zap, Effects.Sparks.Pooled());

        // Solid as well, or a shield would walk through and leave the switches undone behind it.
        beams.Child("Stop").Solid(new(width, Height, 0.02f)).Layer = Layers.Barrier;

        var crackle = fence.Emitter(Effects.Fuse.Filling(new(width, Height, 0), 40), Vector3.Up * Height / 2, playing: true);
        // Fed to the toggler below as the burst for opening, spread over the whole opening like
        // the steady crackle.
        var fizzle = fence.Emitter(
            Effects.Sparks.With(style => style with { Area = new(width, Height, 0), Burst = 40 }), Vector3.Up * Height / 2);
        // Kill volume and stop belong to the beams' object, so they go when it is switched off.
        // The crackle is reversed because it has to run while the fence is closed.
        return Mechanism.Of(
            fence, Sounds.Zap, Sounds.Zap,
            beams.Add(new ActiveTogglerZid { openEffect = fizzle }),
            fence.Add(new ParticleToggler { particle = crackle, reverse = true }),
            Signal(fence, SignalPlace(width)));
    }

    /// <summary>A bulb that is red while its machine is closed and green while it is open.</summary>
    internal static MaterialToggler Signal(SceneObject machine, Vector3 at) => machine.Add(new MaterialToggler
    {
        _renderer = machine.Child("Signal", at).Show(Bulb, castsShadow: false),
        offMaterial = new Surface(Palette.Red) { Emission = 0.8f }.Material,
        onMaterial = new Surface(Palette.Checkpoint) { Emission = 1 }.Material,
    });

    /// <summary>
    /// In line with the middle of the +x post, 2.3 for a width of 4, and just in front of its face
    /// at -0.35.
    /// </summary>
    private static Vector3 SignalPlace(float width) => new((width + Post) / 2, 2.8f, -0.4f);

    /// <summary>
    /// The frame all gates share. It closes the sides and the top; what fills the opening is up to
    /// the caller.
    /// </summary>
    private static SceneObject Portal(Room room, string name, Spot at, float width, float yaw)
    {
        var portal = room.Place(name, at, yaw);
        portal.Layer = Layers.SeeThrough;
        var model = new MeshBuilder().Box(new(0, Height + 0.3f, 0), new(width + 2 * Post + 0.3f, 0.6f, 0.85f), Palette.Iron);
        foreach (var side in Shapes.Sides)
        {
            var middle = new Vector3(side * (width + Post) / 2, Height / 2, 0);
            model.Box(middle, new(Post, Height, 0.7f), Palette.Slate);
            model.Box(middle with { Y = 0.25f }, new(Post + 0.2f, 0.5f, 0.9f), Palette.Ink);
            // One collider for each post, both on the portal itself, so they stay when the gate
            // opens.
            portal.Add(new BoxCollider { Size = new(Post, Height, 0.7f), Center = middle });
        }
        portal.Show(model.Build());

        // The barrier is given in the room's terms and not the portal's, so the offset has to be
        // turned by the yaw here. It runs between the outer faces of the posts, 2.6 to either side
        // for a width of 4, and keeps players from going over the top.
        var across = Quaternion.Euler(0, yaw, 0) * Vector3.Right * (width / 2 + Post);
        room.Barrier(at.Offset(y: Height) - across, at.Offset(y: Height) + across);
        return portal;
    }
}
