/*
 * Models three brawlers, each with its own physique and FigureBuilder: trunk and load first, then
 * limbs, head and face, and Build last. Loads on the back belong to the body mesh and move with
 * the chest. The crest joint serves as a hinge for whatever should flap, the pirate's scarf ends
 * and the gremlin's ears, while the boxer leaves it empty.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The enemies that punch and throw.</summary>
internal static class RuffianFigures
{
    /// <summary>A deckhand in stripes, with a keg of powder on his back.</summary>
    public static Figure Pirate()
    {
        var f = new FigureBuilder(new()
        {
            Scale = 1.2f,
            Girth = 1.2f,
            Shoulder = new(0.31f, 0.93f),
            ArmScale = 1.2f,
            CrestRoot = new(0.3f, 0.15f, -0.25f),
        });
        f.Trunk(White, Brown);
        // The trunk narrows from about 0.278 here to 0.256 at the upper stripe, so each stripe has
        // its own radius to lie close to the cloth.
        f.Band(0.74f, Red, 0.06f, radius: 0.287f);
        f.Band(0.85f, Red, 0.055f, radius: 0.272f);
        f.Belt(Ink, Gold);
        f.Body.Lathe(new(0, 0.56f, -0.46f), [new(0, 0), new(0.18f, 0), new(0.235f, 0.24f), new(0.18f, 0.48f), new(0, 0.48f)],
            DarkWood, sides: 10);
        // The hoops sit 0.12 either side of the keg's middle, where the staves are about 0.208 in
        // radius, so 0.222 stands just proud.
        foreach (var y in new[] { 0.68f, 0.92f })
            Hoop(f.Body, new(0, y, -0.46f), 0.222f, 0.045f, Iron, sides: 10);
        f.Arms(White, Complexion.Tan, forearm: Complexion.Tan);
        f.Legs(Brown, Ink, shin: Complexion.Tan);

        f.Skull(Complexion.Tan);
        f.Ears(Complexion.Tan);
        f.Shell(Red, tip: 26, thickness: 0.03f);
        // Measured from the top of the skull, the patch spans 160 ± 56 degrees: from 14 below the
        // middle of the face, round under the chin.
        Patch(f.Head, default, f.Physique.Skull, new(160, 0, 0), 56, Brown);
        f.WideEyes(size: 0.85f);
        // WideEyes makes both eyes, so the patch hides the left one. It must stay wider and deeper
        // than the eye, and its x must match the default 0.14.
        f.Spot(-0.14f, 0, new(0.105f, 0.105f, 0.07f), Ink);
        f.Brows(Ink, frown: 24, above: 0.095f, weight: 1.6f);
        f.Spot(0, -0.07f, new(0.06f, 0.052f, 0.11f), Coral);
        f.Grimace(y: -0.2f, width: 0.2f);
        f.Head.Torus(new(0.42f, -0.17f, 0.02f), 0.06f, 0.016f, Gold, Facing, sides: 8);
        // The scarf ends have their inner tips near CrestRoot, so they flutter from the knot.
        f.Crest.Ellipsoid(new(0.44f, 0.14f, -0.26f), new(0.16f, 0.06f, 0.04f), Red, new(0, 20, 24), sides: 6)
            .Ellipsoid(new(0.43f, 0.02f, -0.26f), new(0.16f, 0.06f, 0.04f), Red, new(0, 20, -38), sides: 6);
        return f.Build();
    }

    /// <summary>All shoulders and boxing gloves.</summary>
    public static Figure Boxer()
    {
        var skin = Color.Hex(0x93A7C4);
        var f = new FigureBuilder(new()
        {
            Scale = 1.25f,
            Girth = 1.25f,
            Neck = 1.12f,
            Skull = new(0.27f, 0.26f, 0.28f),
            Shoulder = new(0.49f, 1.04f),
            ArmScale = 1.6f,
            EyeHeight = 0.04f,
        });
        f.Trunk(skin, Purple);
        // This mass swallows the top of the trunk and reaches out to the shoulders at 0.49, so the
        // arms seem to grow from it.
        f.Body.Ellipsoid(new(0, 0.94f, 0), new(0.48f, 0.3f, 0.34f), skin, sides: 16);
        f.Band(0.62f, Ink, 0.12f);
        f.Body.Cylinder(new(0, 0.62f, 0.31f), 0.12f, 0.05f, Gold, Facing, bevel: 0, sides: 8);
        f.Arms(skin, Danger, cuff: White);
        // The glove goes on Hand and not Held, so Build mirrors it to the left. It wraps the 0.1
        // mitten that Arms has just made.
        f.Hand.Ellipsoid(new(0, -0.05f, 0), new(0.135f, 0.15f, 0.14f), Danger, sides: 12);
        f.Legs(Purple, Ink, sole: White, shin: skin);

        f.Skull(skin);
        f.Ears(skin);
        // The narrow skull needs eyes closer together than the default 0.14. The brows take the
        // same x to stay above them.
        f.WideEyes(x: 0.1f, size: 0.62f);
        f.Brows(Ink, frown: 24, x: 0.1f, above: 0.07f, weight: 1.7f);
        f.Head.RoundedBox(new(0, -0.15f, 0.13f), new(0.44f, 0.2f, 0.36f), skin.Darker(0.14f), 0.09f, steps: 2);
        Pair(f.Head, head => head.Cone(new(0.13f, -0.02f, 0.27f), 0.04f, 0.13f, Color.White, new(8, 0, -10), sides: 6));
        // Four spikes, at 28, -2, -32 and -62 degrees from upright, run from brow to nape. The
        // same angle places and turns each one, so it points straight out of the skull.
        for (var angle = 28; angle > -90; angle -= 30)
            f.Head.Cone(new Vector3(0, Maths.Cos(angle), Maths.Sin(angle)) * 0.35f, 0.075f, 0.25f, Danger,
                new(angle, 0, 0), sides: 6);
        return f.Build();
    }

    /// <summary>A big-eared airman with a basket of bombs.</summary>
    public static Figure Gremlin()
    {
        var skin = Color.Hex(0x9DBB45);
        // A crest root at the head's centre makes both ears turn about one point.
        var f = new FigureBuilder(new()
        {
            Scale = 1.05f,
            Skull = new(0.41f, 0.33f, 0.35f),
            ArmScale = 1.25f,
            EyeHeight = -0.01f,
            CrestRoot = default,
        });
        f.Trunk(DarkWood, Iron);
        f.Belt(Ink, Brass);
        f.Collar(Cream, 0.07f);
        f.Body.Cylinder(new(0, 0.8f, -0.47f), 0.22f, 0.44f, Rope, topRadius: 0.32f, sides: 10);
        // Each fuse leans by its bomb's own x, so the outer two splay apart and the middle one
        // stands upright.
        foreach (var at in new Vector3[] { new(-0.15f, 1.06f, -0.52f), new(0.15f, 1.06f, -0.52f), new(0, 1.27f, -0.55f) })
            f.Body.Sphere(at, 0.155f, Ink, sides: 8).Rod(at, at + new Vector3(at.X, 0.21f, 0), 0.035f, Danger, sides: 4);
        f.Arms(DarkWood, skin, forearm: skin);
        f.Legs(Iron, Brown, shin: skin);

        f.Skull(skin);
        f.Shell(Brown, tip: 30);
        f.LampEyes(0.15f, new(0.085f, 0.062f), Yellow, roll: 16, lift: 0);
        f.LampEyes(0.14f, new(0.024f, 0.045f), Ink, lift: 0.014f);
        f.Brows(Ink, frown: 24, above: 0.075f, weight: 1.3f, lift: 0.01f);
        f.Head.Cone(new(0, -0.07f, 0.44f), 0.06f, 0.24f, skin.Darker(0.1f), new(98, 0, 0), sides: 6);
        f.Grimace(y: -0.19f, width: 0.2f);
        Pair(f.Head, head =>
        {
            // The frame is tilted to rest the goggles on the forehead. The glass is narrower than
            // the brass but 0.01 longer, so it shows at the ends.
            using var _ = head.At(new(0.13f, 0.28f, 0.24f), new(48, 14, 0));
            Hoop(head, default, 0.115f, 0.09f, Brass, sides: 10);
            Hoop(head, default, 0.082f, 0.1f, Glass, sides: 10);
        });
        Pair(f.Crest, ear =>
        {
            // The roll of -72 lays the ear almost level, and the z scale of 0.4 flattens it. The
            // scale also shrinks the coral cone's forward shift from 0.08 to 0.032.
            using var _ = ear.At(new(0.58f, 0.07f, 0), new(0, 0, -72), new(1, 1, 0.4f));
            ear.Cone(default, 0.15f, 0.48f, skin, sides: 8).Cone(new(0, -0.02f, 0.08f), 0.085f, 0.32f, Coral, sides: 6);
        });
        return f.Build();
    }
}
