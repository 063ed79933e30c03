/*
 * Adds visible dressing to a room through extension methods on Room. Props go through Put, which
 * hands them to Prop.Build, while lines such as rails, pipes and bunting are drawn with a
 * MeshBuilder and shown on an object from Room.Place. That object sits at the room's origin unless
 * it is given a spot, so points in the room's space can go into the mesh as they are. Railing also
 * adds box colliders. Colours come from the room's Theme, from the caller or from Palette.
 */
using static Content.Shapes;

namespace Content;

/// <summary>Dresses a room: props on spots, and things that run from one spot to another.</summary>
public static class SceneryKit
{
    private const float RailHeight = 1.05f;

    public static SceneObject Put(this Room room, Prop prop, Spot at, float yaw = 0, float scale = 1, bool solid = true) =>
        prop.Build(room.SceneObject, at, new(0, yaw, 0), scale, solid);

    /// <summary>The same prop on several spots, each turned its own way.</summary>
    public static void Scatter(this Room room, Prop prop, params Spot[] spots)
    {
        // The turn is worked out from the place, so it stays the same at every visit: (2, 0, 3)
        // gives 2 * 71 + 3 * 37 = 253 degrees. Moving a spot along x or z therefore turns its prop
        // too.
        foreach (var spot in spots)
            room.Put(prop, spot, yaw: spot.X * 71 + spot.Z * 37);
    }

    public static void Row(this Room room, Prop prop, Spot from, Spot to, int count, float yaw = 0)
    {
        // Three props stand at 0, 0.5 and 1 of the way. A lone one goes in the middle, which also
        // avoids dividing 0 by 0, and a count of 0 places nothing.
        for (var i = 0; i < count; i++)
            room.Put(prop, Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), yaw);
    }

    /// <summary>A prop on the world's floor: a boat on the sea, a chimney in the melt, a cloud on the clouds.</summary>
    public static SceneObject PutBelow(this Room room, Prop prop, (float X, float Z) at, float yaw = 0, float scale = 1) =>
        room.Put(prop, (at.X, room.FloorLevel, at.Z), yaw, scale, solid: false);

    /// <summary>The world's kind of railing through spots. It stops a runner, but can be jumped.</summary>
    public static void Railing(this Room room, params Spot[] path)
    {
        var (posts, rails, isRope) = room.Theme.Railing;
        var model = new MeshBuilder();
        // A set, since neighbouring stretches share a corner: where both yield exactly the same
        // point, it gets one post.
        HashSet<Vector3> feet = [];
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // The step is a fraction of the stretch: at a length of 6 it is 0.4, which keeps posts
            // at most 2.4 apart.
            var stations = Spaced(0, 1, 2.4f / Vector3.Distance(from, to)).Select(t => Vector3.Lerp(from, to, t)).ToArray();
            feet.UnionWith(stations);
            // Rope hangs from post to post, whereas a stiff rail runs the whole stretch in one
            // straight piece.
            foreach (var (start, end) in isRope ? stations.Zip(stations.Skip(1)) : [(from, to)])
            {
                foreach (var lift in new[] { Vector3.Up * (RailHeight - 0.12f), Vector3.Up * 0.5f })
                    model.Tube(Sagging(start + lift, end + lift, isRope ? 0.14f : 0, isRope ? 3 : 1), 0.05f, rails, sides: 4);
            }

            // The fence is centred between the ends and turned so that its z axis runs along the
            // stretch, as the box's length below expects. The Barrier layer keeps it out of
            // Room.Bounds and off the ground for walkers.
            var fence = room.Place("Railing", (from.Vector + to) / 2);
            (fence.Layer, fence.Transform.LocalRotation) = (Layers.Barrier, Quaternion.Look(to.Vector - from));
            fence.Add(new BoxCollider { Size = new(0.16f, RailHeight, Vector3.Distance(from, to)), Center = new(0, RailHeight / 2, 0) });
        }
        // Each post reaches 0.3 below its spot, which sinks its base into the floor, and ends in a
        // tip at 1.11.
        foreach (var foot in feet)
            model.Lathe(foot, [new(0.1f, -0.3f), new(0.1f, RailHeight), new(0, RailHeight + 0.06f)], posts, sides: 6);
        room.Place("Railings").Show(model.Build());
    }

    /// <summary>A flanged pipe through spots, with rounded bends. It is not solid.</summary>
    public static void Pipe(this Room room, Spot[] path, float radius = 0.35f, Color? color = null)
    {
        var model = new MeshBuilder();
        List<Vector3> line = [];
        for (var i = 1; i < path.Length; i++)
        {
            // How far a bend is set back from its corner: twice the radius, but less than half the
            // stretch, so that the cuts at both ends cannot meet. With a radius of 0.35 that is
            // 0.7 on a long stretch and about 0.48 on one of length 1.
            Vector3 from = path[i - 1], to = path[i], step = (to - from)
                .Normalized * MathF.Min(radius * 2, Vector3.Distance(from, to) / 2.1f);
            // The outermost ends are not cut back. At an inner corner an extra point rounds the
            // bend: for a corner at the origin between cuts at (-0.7, 0, 0) and (0, 0, 0.7) it is
            // (-0.175, 0, 0.175).
            Vector3 start = i == 1 ? from : from + step, end = i == path.Length - 1 ? to : to - step;
            if (i > 1)
                line.Add((line[^1] + from * 2 + start) / 4);
            // Must come after the bend point, which reads the previous stretch's end as the last
            // entry of the line.
            line.AddRange([start, end]);
            // Flanges sit at most 7 apart on the straight part, each a third of the setback long.
            foreach (var t in Spaced(0, 1, 7 / Vector3.Distance(start, end)))
                model.Rod(Vector3.Lerp(start, end, t) - step / 6, Vector3.Lerp(start, end, t) + step / 6, radius * 1.28f,
                    Palette.Iron, sides: 8);
        }
        room.Place("Pipe").Show(model.Tube([.. line], radius, color ?? Palette.Copper, sides: 8).Build());
    }

    /// <summary>A lattice girder. It is not solid.</summary>
    public static void Girder(this Room room, Spot from, Spot to, float width = 1, Color? color = null) =>
        room.Place("Girder").Show(new MeshBuilder().Truss(from, to, width, color ?? Palette.Rust).Build());

    public static void Chain(this Room room, Spot from, Spot to) => room.Place("Chain")
        .Show(new MeshBuilder().Links(from, to).Build());

    public static void Rope(this Room room, Spot from, Spot to, float sag = 0.5f) =>
        room.Place("Rope").Show(new MeshBuilder().Tube(Sagging(from, to, sag), 0.05f, Palette.Rope, sides: 4).Build());

    /// <summary>A string of coloured pennants.</summary>
    public static void Bunting(this Room room, Spot from, Spot to, float sag = 0.7f)
    {
        // The length sets the number of pennants: 8 gives 12, and short strings still get 3.
        var line = Sagging(from, to, sag, Math.Max(3, (int)(Vector3.Distance(from, to) / 0.65f)));
        var model = new MeshBuilder().Tube(line, 0.025f, Palette.White, sides: 3);
        // The string is already made, so only the pennants added from here on come under the glow.
        using var sunlit = model.Glowing(0.45f);
        for (var i = 1; i < line.Length; i++)
        {
            // The tip hangs 0.6 below the middle of its piece of string. The top edge covers 85%
            // of that piece, which leaves a gap before the next pennant.
            var tip = (line[i - 1] + line[i]) / 2 + Vector3.Down * 0.6f;
            model.Sheet([line[i - 1], Vector3.Lerp(line[i - 1], line[i], 0.85f), tip], Palette.Festive[i % Palette.Festive.Count]);
        }
        room.Place("Bunting").Show(model.Build());
    }

    /// <summary>An arrow painted on the floor.</summary>
    public static void FloorArrow(this Room room, Spot at, float yaw = 0)
    {
        Vector2[] chevron = [new(0, 0.7f), new(-0.9f, -0.1f), new(-0.9f, -0.7f), new(0, 0.1f), new(0.9f, -0.7f), new(0.9f, -0.1f)];
        // Raised slightly, so that the paint does not share a plane with the floor and flicker.
        room.Place("Arrow", at, yaw)
            .Show(new MeshBuilder().Extrude(new(0, 0.025f, 0), chevron, 0.03f, room.Theme.Marking, turn: Tipped).Build(),
                castsShadow: false);
    }
}
