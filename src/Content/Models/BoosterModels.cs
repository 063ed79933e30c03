/*
 * Builds the pick-up emblems from code: each property hands Emblem a name and a routine that adds
 * shapes to a MeshBuilder. Emblem gives Template.Of a factory that runs the routine inside a glow
 * scope, builds the mesh and shows it on a scene object with a RecyclableObject. The flat outlines
 * run counterclockwise, with x to the right and y up; keep that order when changing points.
 */
namespace Content;

/// <summary>The emblems that stand for boosters on pick-up points: about a metre tall, centred on their origin.</summary>
internal static class BoosterModels
{
    public static RecyclableObject Bolt => Emblem("Speed booster", model => model.Extrude(
        default,
        [
            new(-0.2f, -0.62f), new(0.42f, 0.14f), new(0.08f, 0.14f), new(0.3f, 0.6f),
            new(-0.16f, 0.6f), new(-0.4f, -0.1f), new(-0.06f, -0.1f),
        ],
        0.22f, Palette.Usable, bevel: 0.04f));

    public static RecyclableObject Chevrons => Emblem("Double-jump booster", model =>
    {
        // One chevron spans -0.32 to 0.34 in height. Drawn at 0.22 and at -0.22, the two leave a
        // gap at the middle from 0.12 to 0.22.
        Vector2[] chevron = [new(0, 0), new(0.46f, -0.32f), new(0.46f, 0), new(0, 0.34f), new(-0.46f, 0), new(-0.46f, -0.32f)];
        model.Extrude(new(0, 0.22f, 0), chevron, 0.22f, Palette.Checkpoint, bevel: 0.04f)
            .Extrude(new(0, -0.22f, 0), chevron, 0.22f, Palette.Motion, bevel: 0.04f);
    });

    public static RecyclableObject Ghost => Emblem("Invisibility booster", model =>
    {
        var sheet = Palette.Purple.Lighter(0.65f);
        model.Lathe(default, [new(0, -0.36f), new(0.44f, -0.36f), .. MeshBuilder.Arc(new(0, 0.14f), 0.38f, 0, 90, 4)], sheet, sides: 12);
        for (var bearing = 0; bearing < 360; bearing += 60)
            model.Sphere(new(0.3f * Maths.Sin(bearing), -0.37f, 0.3f * Maths.Cos(bearing)), 0.15f, sheet, sides: 6);
        foreach (var yaw in new[] { -22, 22, 158, 202 })
        {
            // Disposed at the end of each pass, so that the turns do not add up. Yaws 158 and 202
            // are 180 less and plus 22: a second pair of eyes on the back.
            using var eye = model.At(default, new Vector3(0, yaw, 0));
            model.Ellipsoid(new(0, 0.16f, 0.36f), new(0.065f, 0.1f, 0.04f), Palette.Ink, sides: 6);
        }
    });

    public static RecyclableObject Shield => Emblem("Shield booster", model =>
    {
        Vector2[] outline =
        [
            new(0, -0.58f), new(0.33f, -0.32f), new(0.46f, 0), new(0.46f, 0.4f),
            new(0, 0.56f), new(-0.46f, 0.4f), new(-0.46f, 0), new(-0.33f, -0.32f),
        ];
        // Ten points, 36 degrees apart, alternate between radii 0.24 and 0.11, which gives five
        // tips, the first at (0, 0.24).
        var star = Enumerable.Range(0, 10).Select(i => new Vector2(-Maths.Sin(i * 36), Maths.Cos(i * 36)) * (i % 2 == 0 ? 0.24f : 0.11f));
        model.Extrude(default, outline, 0.14f, Palette.Silver, bevel: 0.03f)
            .Extrude(default, [.. outline.Select(point => point * 0.8f)], 0.22f, Palette.Blue, bevel: 0.03f)
            .Extrude(new(0, 0.04f, 0), [.. star], 0.27f, Palette.Gold);
    });

    private static RecyclableObject Emblem(string name, Action<MeshBuilder> shape) => Template.Of(name, () =>
    {
        var model = new MeshBuilder();
        using (model.Glowing(0.25f))
            shape(model);

        var emblem = new SceneObject(name);
        emblem.Show(model.Build());
        return emblem.Add<RecyclableObject>();
    });
}
