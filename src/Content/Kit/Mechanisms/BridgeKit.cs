/*
 * Builds two bridges that differ in what opening does: one moves its deck into place, the other
 * changes the material and the layer of a deck that never moves. Both start from Site, which turns
 * two spots into a placed object facing the far end, with its length, posts and outline. They
 * build along local +z from there and hand their togglers, with a signal bulb from GateKit, to one
 * Mechanism.
 */
namespace Content;

/// <summary>Bridges that are there while open. Each is a level strip between the middles of its ends.</summary>
public static class BridgeKit
{
    /// <summary>A deck that rises at the first spot and runs out to the second.</summary>
    public static Mechanism ExtendingBridge(this Room room, Spot from, Spot to, float width = 3)
    {
        var (bridge, length) = Site(room, "Extending bridge", from, to, width);
        var size = new Vector2(width, length);
        var deck = bridge.Child("Deck");
        // The span starts at the deck's origin and lies wholly ahead of it. Scaling the deck along
        // z therefore makes it grow from the near end instead of from its middle.
        var span = deck.Child("Span", new(0, 0, length / 2));
        span.Deck(size, 0.3f);
        span.Show(Shapes.Board(-0.14f, new(width - 0.4f, 0.3f, length)), Surface.Grate.Material);
        span.Show(
            new MeshBuilder().Frame(-0.12f, size + new Vector2(0.02f), 0.22f, 0.36f, Color.White).Build(), Surface.Stripes.Material);

        // Dividing by the length leaves a stub of half a metre on any bridge: at 10 metres the
        // scale is 0.05.
        var stowed = new Vector3(1, 1, 0.5f / length);
        // From closed to open: sunk and drawn back as a stub, raised to floor level while still a
        // stub, then run out to full length. Rising first keeps the deck from growing through the
        // edge of the floor.
        var run = deck.Add(new ChainTransformTogglerZid
        {
            mainTransform = deck.Transform,
            configs =
            [
                PropMotions.Pose(0.15f, Ease.InQuad, new(0, -0.3f, -0.3f), scale: stowed),
                PropMotions.Pose(0.3f, Ease.InOutQuad, scale: stowed),
                PropMotions.Pose(0.55f, Ease.OutQuad),
            ],
        });
        return Mechanism.Of(bridge, Sounds.GateOpen, Sounds.GateClose, run, GateKit.Signal(bridge, SignalPlace(width)));
    }

    /// <summary>A ghost of a deck that turns bright and solid.</summary>
    public static Mechanism LightBridge(this Room room, Spot from, Spot to, float width = 3)
    {
        var (bridge, length) = Site(room, "Light bridge", from, to, width);
        var deck = bridge.Child("Deck", new(0, 0, length / 2));
        deck.Deck(new(width, length), 0.3f);
        // One surface serves both states, so the ghost is the same pattern at 0.12 of its
        // strength.
        var solid = new Surface(Palette.Usable, Pattern.Panes, 1) { Accent = Palette.Cream, Emission = 0.55f };
        var look = deck.Add(new MaterialToggler
        {
            _renderer = deck.Show(Shapes.Board(-0.09f, new(width, 0.2f, length)), castsShadow: false),
            offMaterial = solid.Faded(0.12f).Material,
            onMaterial = solid.Material,
        });
        // The deck stays in place while closed; its layer decides what it counts as. Look and
        // footing must therefore switch together, or the bridge would seem solid when it is not.
        var footing = deck.Add(new LayerTogglerZid { offLayer = Layers.Debris, onLayer = Layers.Default });
        return Mechanism.Of(bridge, Sounds.ScanDone, Sounds.Vanish, look, footing, GateKit.Signal(bridge, SignalPlace(width)));
    }

    /// <summary>
    /// Above the post at the near end on the +x side, whose top is at 1.25. A width of 3 gives x =
    /// 1.8.
    /// </summary>
    private static Vector3 SignalPlace(float width) => new(width / 2 + 0.3f, 1.45f, -0.3f);

    /// <summary>Posts at both ends and a dashed outline, which show where the bridge will be.</summary>
    private static (SceneObject Bridge, float Length) Site(Room room, string name, Spot from, Spot to, float width)
    {
        // Any difference in height between the spots is dropped: the bridge lies level at the
        // first one, and its length is measured on the flat.
        var way = (to.Vector - from).Flat;
        var (bridge, length) = (room.Place(name, from, way.Yaw), way.Length());
        var model = new MeshBuilder();
        foreach (var side in Shapes.Sides)
        {
            // Posts stand 0.3 beyond the ends and leave 0.1 free beside the deck.
            foreach (var z in (float[])[-0.3f, length + 0.3f])
                model.Box(new(side * (width / 2 + 0.3f), 0.35f, z), new(0.4f, 1.8f, 0.4f), Palette.Slate);

            // Glows until the end of this pass, so it must come after the posts, which stay dull.
            // The dashes are spaced around zero and then moved by half the length, as the bridge
            // begins at its origin.
            using var glowing = model.Glowing();
            foreach (var z in Shapes.Middles(length, 1))
                model.Box(new(side * (width / 2 - 0.1f), -0.1f, length / 2 + z), new(0.08f, 0.08f, 0.45f), Palette.Usable, bevel: 0);
        }
        bridge.Show(model.Build());
        return (bridge, length);
    }
}
