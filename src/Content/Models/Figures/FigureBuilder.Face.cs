namespace Content;

// Heads and faces. Features are placed by x and y from the middle of the head, and lie on its surface.
internal sealed partial class FigureBuilder
{
    private static Color Mouth => Color.Hex(0x6B2237);

    public void Skull(Color color) => Head.Ellipsoid(default, physique.Skull, color, sides: 20);

    public void Ears(Color color) =>
        Pair(Head, head => head.Ellipsoid(new(physique.Skull.X - 0.01f, -0.05f, 0.02f), new(0.06f, 0.08f, 0.05f), color, sides: 6));

    /// <summary>A shell over the head, tipped back so far that it reaches the nape: hair, a hood, a helmet.</summary>
    public void Shell(Color color, float tip = 48, float thickness = 0.035f)
    {
        using (Head.At(default, scale: physique.Skull + new Vector3(thickness)))
            Head.Dome(default, Vector3.One, color, new(-tip, 0, 0), sides: 18);
    }

    /// <summary>A frame on the face, with z pointing out of it.</summary>
    public MeshBuilder.Scope OnFace(MeshBuilder part, float x, float y, float roll = 0)
    {
        var skull = physique.Skull;
        if (physique.HasFlatFace)
            return part.At(new(x, y, skull.Z), new(0, 0, roll));

        var point = new Vector3(x, y, skull.Z * MathF.Sqrt(MathF.Max(0, 1 - (new Vector2(x, y) / skull.XY).LengthSquared())));
        return part.At(point * 0.985f, Quaternion.Look(point / (skull * skull)).Angles with { Z = roll });
    }

    /// <summary>An oval that bulges from the face.</summary>
    public void Spot(float x, float y, Vector3 radii, Color color, float roll = 0)
    {
        using (OnFace(Head, x, y, roll))
            Blob(Head, radii, color);
    }

    public void Spots(float x, float y, Vector3 radii, Color color, float roll = 0) =>
        Pair(Head, _ => Spot(x, y, radii, color, roll));

    public void Cheeks(float x = 0.245f, float y = -0.105f) => Spots(x, y, new(0.058f, 0.038f, 0.018f), Color.Hex(0xFF9C92));

    /// <summary>Glossy dark eyes with a glint.</summary>
    public void ButtonEyes(float x = 0.15f, float size = 1, float lift = 0) => Pair(Eyes, eyes =>
    {
        using var _ = OnFace(eyes, x, physique.EyeHeight);
        using var __ = eyes.At(new(0, 0, lift), scale: new(size));
        Blob(eyes, new(0.054f, 0.078f, 0.032f), Palette.Ink);
        Glint(new(0.012f, 0.03f, 0.025f), 0.021f);
    });

    /// <summary>Eyes with whites, whose pupils look a little inward.</summary>
    public void WideEyes(float x = 0.14f, float size = 1, float lift = 0) => Pair(Eyes, eyes =>
    {
        using var _ = OnFace(eyes, x, physique.EyeHeight);
        using var __ = eyes.At(new(0, 0, lift), scale: new(size));
        using (eyes.Glowing(0.35f))
            Blob(eyes, new(0.085f, 0.098f, 0.035f), Color.White);
        using (eyes.At(new(-0.016f, -0.006f, 0.022f)))
            Blob(eyes, new(0.048f, 0.06f, 0.024f), Palette.Ink);
        Glint(new(-0.004f, 0.018f, 0.04f), 0.017f);
    });

    public void LampEyes(float x, Vector2 size, Color color, float roll = 0, float lift = 0.015f) => Pair(Eyes, eyes =>
    {
        using (OnFace(eyes, x, physique.EyeHeight, roll))
        using (eyes.At(new(0, 0, lift)))
        using (eyes.Glowing())
            Blob(eyes, new(size, 0.025f), color);
    });

    /// <summary>A positive <paramref name="frown"/> lowers the inner ends.</summary>
    public void Brows(Color color, float frown, float x = 0.15f, float above = 0.125f, float weight = 1, float lift = 0) =>
        Spots(x, physique.EyeHeight + above,
            new(0.062f * MathF.Sqrt(weight), 0.017f * weight, 0.022f * weight + lift), color, frown);

    /// <summary>A line of a mouth; a negative <paramref name="curve"/> turns it down.</summary>
    public void Smile(float y = -0.16f, float width = 0.07f, float curve = 0.035f, float lift = 0.012f, Color? color = null)
    {
        var sag = physique.HasFlatFace ? 0 : width * width / (2 * physique.Skull.X);
        using (OnFace(Head, 0, y))
            Head.Tube([.. new[] { -1, -0.6f, 0, 0.6f, 1 }.Select(u => new Vector3(u * width, u * u * curve, lift - u * u * sag))],
                0.013f, color ?? Mouth, sides: 4);
    }

    /// <summary>An open, laughing mouth.</summary>
    public void Grin(float y = -0.125f, float size = 1)
    {
        using var _ = OnFace(Head, 0, y);
        using var __ = Head.At(default, new(7, 0, 0), new(size, size, 1));
        Head.Extrude(default, MeshBuilder.Arc(default, 0.085f, 180, 360, 6), 0.02f, Mouth)
            .Box(new(0, -0.011f, 0.004f), new(0.12f, 0.022f, 0.02f), Color.White, bevel: 0);
        using (Head.At(new(0, -0.06f, 0.008f)))
            Blob(Head, new(0.04f, 0.02f, 0.008f), Palette.Coral);
    }

    /// <summary>Clenched teeth.</summary>
    public void Grimace(float y, float width)
    {
        using var _ = OnFace(Head, 0, y);
        Head.Box(default, new(width + 0.035f, 0.1f, 0.04f), Palette.Ink, bevel: 0.02f);
        for (var tooth = -1.5f; tooth < 2; tooth++)
            Head.Box(new(tooth * width / 4, 0, 0.006f), new(width / 4 - 0.01f, 0.064f, 0.04f), Color.White, bevel: 0);
    }

    public void Moustache(Color color, float y = -0.13f, float size = 1, float droop = 14) =>
        Spots(0.085f * size, y, new Vector3(0.105f, 0.048f, 0.06f) * size, color, -droop);

    /// <summary>A low dome that faces +z, with fewer sides the smaller it is.</summary>
    private static void Blob(MeshBuilder part, Vector3 radii, Color color)
    {
        using (part.At(default, scale: radii))
            part.Lathe(default, [new(1, 0), new(0.72f, 0.72f), new(0, 1)], color, Facing, sides: radii.Y < 0.045f ? 7 : 12);
    }

    private void Glint(Vector3 at, float radius)
    {
        using (Eyes.At(at))
        using (Eyes.Glowing())
            Blob(Eyes, new(radius, radius, 0.012f), Color.White);
    }
}
