/*
 * Builds scrapyard and quarry pieces, nearly all as cached props, with Wreck made anew for each
 * colour. Larger pieces reuse smaller ones: BalePress includes a shrunken Bale, and MagnetCrane
 * joins a hookless Crane to a swaying magnet that includes a Wreck. Piles and patchwork get their
 * variety from remainders of the loop counter, so a prop looks the same each time it is built.
 * Solids are plain boxes and posts, simpler than the shapes they stand for.
 */
using static Content.Shapes;

namespace Content;

// The scrapyard and the quarry.
public static partial class Props
{
    /// <summary>
    /// Drawing, straps and solid all take their height from here, so a change keeps the top and the
    /// standing surface together.
    /// </summary>
    public const float BaleHeight = 2.6f;

    /// <summary>A block of crushed scrap, 4 m square, flat enough to stand on.</summary>
    public static Prop Bale => field ??= new("Bale", m =>
    {
        Color[] colors = [Palette.Teal, Palette.Copper, Palette.Silver, Palette.Blue, Palette.Rust, Palette.Cream, Palette.Slate];
        m[Riveted].Box(new(0, BaleHeight / 2, 0), new(4, BaleHeight, 4), Palette.Steel.Lighter(0.1f), 0.15f);
        // The counter deals sixteen plates round the four sides, four to each. Plate 13 lands on
        // the second side, in the right column at 0.9 and the upper row at 1.85, tilted by 299 %
        // 30 - 15 = 14 degrees. The thickness grows with the counter, so plates that overlap do
        // not flicker in one plane.
        for (var i = 0; i < 16; i++)
        {
            using var side = m.Paint.At(default, new(0, i * 90, 0));
            var at = new Vector3(i / 4 % 2 * 1.8f - 0.9f, 0.7f + i / 8 * 1.15f, -2);
            m.Paint.Slat(at, new(1.5f, 0.75f, 0.12f + i * 0.012f), colors[i * 3 % colors.Length], new(0, 0, i * 23 % 30 - 15));
        }
        // The straps reach 2.18 from the middle and the thickest plate about 2.15, so the straps
        // lie over them all.
        foreach (var side in Sides)
            m.Paint.Slat(new(side * 1.1f, BaleHeight / 2, 0), new(0.2f, BaleHeight + 0.04f, 4.36f), Palette.Ink);
        m.SolidBox(new(0, BaleHeight / 2, 0), new(4, BaleHeight, 4));
    });

    /// <summary>A pile of three, 1.3 m tall.</summary>
    public static Prop Tyres => field ??= new("Tyres", m =>
    {
        // The tyres are 0.48 thick but 0.42 apart, so they sink into each other a little. Each is
        // shifted 0.1 in another direction to make the pile uneven.
        for (var i = 0; i < 3; i++)
            m.Paint.Torus(Bearing(i * 130, 0.1f, 0.22f + i * 0.42f), 0.55f, 0.24f, i == 1 ? Palette.Cream : Palette.Ink, sides: 8);
        m.SolidPost(0.8f, 1.3f);
    });

    /// <summary>A press 5 m wide that stamps on a bale. Its legs reach 3 m below its spot.</summary>
    public static Prop BalePress => field ??= new("Bale press", m =>
    {
        m[Surface.Stripes].Slat(new(0, -0.3f, 0), new(5.4f, 0.6f, 3.6f), Palette.Usable);
        m[Riveted].Box(new(0, 6.4f, 0), new(5.6f, 1.6f, 3), Palette.Teal).Drum(new(0, 7.2f, 0), 0.9f, 2, Palette.Slate);
        // The legs run from -3.1 to 5.7, just into the head, whose underside is at 5.6.
        foreach (var side in Sides)
            m.Paint.Slat(new(side * 2.3f, 1.3f, 0), new(0.7f, 8.8f, 1.4f), Palette.Iron);
        m.Include(Bale, scale: 0.6f);
        m.Include(Gauge, new(0, 6.4f, -1.55f));
        // The ram's face starts at 1.6, a hair over the bale's top at 2.6 * 0.6 = 1.56. Its piston
        // ends at 6, inside the head, so the joint stays hidden there.
        m.Fit(copy => copy.Part("Ram", new MeshBuilder().Box(new(0, 0.4f, 0), new(3.4f, 0.8f, 2.8f), Palette.Slate)
            .Drum(new(0, 0.8f, 0), 0.45f, 3.6f, Palette.Silver, 8).Build(), Vector3.Up * 1.6f).Pumping(2.6f, 2.6f));
        // One box fills the press from the bottom of its platform to the top of its head, so the
        // space under the ram is closed off too.
        m.SolidBox(new(0, 3.3f, 0), new(5.4f, 7.8f, 3));
    });

    /// <summary>A crane 20 m tall, with a wreck swaying from its magnet 17 m out along +z.</summary>
    public static Prop MagnetCrane => field ??= new("Magnet crane", m =>
    {
        m.Attach(Crane(height: 20, reach: 17, Palette.Purple, hook: false));
        // The magnet hangs at (0, 20, 17), which repeats the crane's height and reach. Change them
        // together or it will hang beside the jib.
        m.Attach(new("Magnet", magnet =>
        {
            magnet.Drift = new(Rock: 4);
            // The arc goes from 180 to 0 degrees, left to right over the top, to follow on from
            // the left foot and lead to the right one. The other way round, the tube would cross
            // itself.
            var bow = MeshBuilder.Arc(new(0, -4.6f), 1.3f, 180, 0, 6).Select(point => new Vector3(point, 0));
            Vector3[] horseshoe = [new(-1.3f, -5.8f, 0), .. bow, new(1.3f, -5.8f, 0)];
            magnet.Paint.Links(default, Vector3.Down * 3).Tube(horseshoe, 0.6f, Palette.Red, sides: 6);
            foreach (var side in Sides)
                magnet.Paint.Drum(new(side * 1.3f, -6.6f, 0), 0.64f, 0.9f, Palette.White, 6);
            // The wreck is part of the magnet's model and so sways with it. Its roof, about 2.1 m
            // up at this scale, meets the poles near -6.5.
            magnet.Include(Wreck(Palette.Mint), Vector3.Down * 8.6f, scale: 1.3f);
        }), new(0, 20, 17));
    });

    /// <summary>Three kegs of powder, about 2 m wide and tall.</summary>
    public static Prop PowderKegs => field ??= new("Powder kegs", m =>
    {
        // Two kegs stand on the floor, and the third has its foot at 1, the height of a keg.
        foreach (var foot in (Vector3[])[new(-0.52f, 0, 0), new(0.52f, 0, 0.1f), new(0, 1, 0.05f)])
        {
            m.Paint.Lathe(foot, [new(0.4f, 0), new(0.52f, 0.5f), new(0.4f, 1), new(0, 1)], Palette.Ink.Lighter(0.12f), sides: 8)
                .Hoop(foot + Vector3.Up * 0.5f, 0.54f, 0.3f, Palette.Cream, 8);
        }
        m.SolidBox(new(0, 0.9f, 0), new(2, 1.8f, 1));
    });

    /// <summary>A low wall of them, 3 m long across x and 0.9 m tall.</summary>
    public static Prop Sandbags => field ??= new("Sandbags", m =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Three bags lie below at -1, 0 and 1, and two above the joints at -0.5 and 0.5. Each
            // is slightly larger than its spacing, so no light shows between them.
            Vector3 at = i < 3 ? new(i - 1, 0.23f, 0) : new(i - 3.5f, 0.67f, 0);
            m[Matt].Box(at, new(1.05f, 0.48f, 0.8f), Palette.DarkWood.Lighter(0.2f + i % 2 * 0.12f), 0.18f,
                new(0, i * 13 % 16 - 8, 0));
        }
        m.SolidBox(new(0, 0.45f, 0), new(3, 0.9f, 0.8f));
    });

    /// <summary>Rings painted on the floor, 6.4 m across.</summary>
    public static Prop Bullseye => field ??= new("Bullseye", m =>
    {
        for (var ring = 0; ring < 4; ring++)
        {
            // Each ring goes from its outer edge in to the edge of the last. The first has an
            // inner radius of 0 and is a full disc.
            m[Matt].Lathe(default, [new(0.8f * (ring + 1), 0.03f), new(0.8f * ring, 0.03f)],
                ring % 2 == 0 ? Palette.Navy : Palette.White, sides: 20);
        }
    });

    /// <summary>An oil stain and oddments, 3 m across and flat enough to run over.</summary>
    public static Prop Litter => field ??= new("Litter", m =>
    {
        // The rim keeps the ink colour and loses just its alpha, so the stain fades out without
        // changing hue.
        m[Matt.Faded(0.5f)].Disc(new(0, 0.03f, 0), 1.3f, Palette.Ink, Palette.Ink with { A = 0 }, solid: 0.6f, sides: 9);
        m.Paint.Slat(new(1, 0.06f, 0.6f), new(1.1f, 0.06f, 0.7f), Palette.Steel, new(4, 25, 0))
            .Rod(new(-1.4f, 0.1f, 0.2f), new(-0.3f, 0.1f, 1.2f), 0.1f, Palette.Copper, sides: 5)
            .Torus(new(-0.3f, 0.06f, -1.1f), 0.3f, 0.1f, Palette.Brass, sides: 6);
    });

    /// <summary>An outcrop about 12 m across and 15 m tall.</summary>
    public static Prop Crag => field ??= new("Crag", m =>
    {
        for (var i = 0; i < 6; i++)
        {
            // The middle stack is 15 m tall. The other five stand 3.2 m out, 72 degrees apart, at
            // 10.3, 13.1, 8.9, 11.7 and 7.5.
            var (foot, height) = (Bearing(i * 72, i == 0 ? 0 : 3.2f), i == 0 ? 15 : 7.5f + i * 7 % 5 * 1.4f);
            var beds = Spaced(0, height, 2.6f);
            for (var bed = 1; bed < beds.Length; bed++)
            {
                var (radius, color) = (3.1f - bed * 0.16f, (bed + i) % 3 == 0 ? Palette.Rust.Lighter(0.15f) : Color.Hex(0xD9A56C));
                using var turned = m[Matt].At(foot, new(0, bed * 17 + i * 40, 0));
                // The heights start at 0 and are even, so beds[1] is also the thickness of a bed.
                // Each bed is narrower than the one below and turned 17 degrees further, which
                // breaks up the edges.
                m[Matt].Drum(Vector3.Up * beds[bed - 1], radius, beds[1], color.Darker(bed % 2 * 0.1f), 5, radius - 0.3f);
            }
            m.SolidPost(2.2f, height, foot);
        }
    });

    /// <summary>A buttressed wall 24 m long and 3 m thick, whose top is at its spot and whose foot is 24 m below.</summary>
    public static Prop Rampart => field ??= new("Rampart", m =>
    {
        m[Surface.Concrete].Slat(new(0, -12, 0), new(24, 24, 3), Palette.Teal.Lighter(0.35f));
        // The bands are 0.1 longer and deeper than the wall, so they cover its faces instead of
        // sharing them.
        m[Surface.Stripes].Slat(new(0, -1, 0), new(24.1f, 1.4f, 3.1f), Palette.Usable);
        m[Riveted].Slat(new(0, -17, 0), new(24.1f, 14, 3.1f), Palette.Slate);
        foreach (var x in Spaced(-10.5f, 10.5f, 7))
        {
            // The buttresses run from the foot to 1 m above the wall's top, where their caps sit.
            m[Riveted].Slat(new(x, -11.5f, -1.4f), new(1.6f, 25, 0.8f), Palette.Iron);
            m.Paint.Drum(new(x, 1, -1.4f), 0.25f, 0.5f, Palette.Brass, 6);
        }
        using (m.Paint.Glowing(0.9f))
        {
            // The lamps fall midway between the buttresses, and at 3.1 deep they show on both
            // faces of the wall.
            foreach (var x in Spaced(-7, 7, 7))
                m.Paint.Slat(new(x, -4.5f, 0), new(3, 0.6f, 3.1f), Palette.Lamplight);
        }
        m.SolidBox(new(0, -12, 0), new(24, 24, 3));
    });

    /// <summary>A motor car with no wheels, 4 m long across x and 1.6 m tall.</summary>
    public static Prop Wreck(Color color) => new("Wreck", m =>
    {
        // Two dark slabs pass through the cabin to make the windows: one is a little wider than it
        // and shows at the sides, the other a little longer and shows at the ends. Their heights
        // differ by 0.01 so that their tops do not coincide.
        m.Paint.Box(new(0, 0.5f, 0), new(4, 0.9f, 1.9f), color, 0.25f).Box(new(-0.3f, 1.2f, 0), new(2.1f, 0.8f, 1.7f), color, 0.22f)
            .Slat(new(-0.3f, 1.22f, 0), new(1.5f, 0.38f, 1.74f), Palette.Navy)
            .Slat(new(-0.3f, 1.23f, 0), new(2.14f, 0.38f, 1.2f), Palette.Navy)
            .Slat(new(1.4f, 1.2f, 0), new(1.2f, 0.07f, 1.5f), Palette.Rust, new(0, 0, 28));
        foreach (var side in Sides)
        {
            // One dark cylinder, 1.96 long through a body 1.9 wide, makes the wheel arches on both
            // sides.
            m.Paint.Cylinder(new(side * 1.2f, 0.38f, 0), 0.4f, 1.96f, Palette.Ink, Tipped, bevel: 0, sides: 8)
                .Slat(new(side * 2, 0.3f, 0), new(0.2f, 0.2f, 1.8f), Palette.Silver, new(side * 8, 0, 0));
        }
        m.SolidBox(new(0, 0.75f, 0), new(4, 1.5f, 1.9f));
    });
}
