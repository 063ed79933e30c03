/*
 * Holds the look of a world as data, with three ready themes, and builds a world's surroundings
 * from it. Pieces of the kit read single values, as SceneryKit does with Railing and Marking,
 * while Dress makes the sky, one great floor plane and then the skyline rings in their listed
 * order. The rings share a list of the ground already taken, so that order decides which props get
 * a place. Each ready theme is a single shared instance, whose properties can be set only while it
 * is being made.
 */
namespace Content;

/// <summary>
/// The look of a world: its air, what lies below and around it, and what its rooms are built of unless they say otherwise.
/// </summary>
public sealed class Theme
{
    /// <summary>
    /// Each ring gives its nearest and farthest distance from a room, its grid spacing and a
    /// function for its props, which runs only when the ring is built. Props are taken in turn, so
    /// listing the village twice among four makes it about half of what that ring places.
    /// </summary>
    public static Theme Harbour { get; } = new()
    {
        Atmosphere = new() { ToSun = new(-0.55f, 0.72f, -0.42f), FogStart = 50, FogEnd = 540 },
        Below = Surface.Water,
        Pit = new("sea", Effects.Splash, Sounds.Splash),
        Floor = Surface.Planks,
        Wall = Surface.Stone,
        Trim = Palette.DarkWood,
        Footing = Footing.Piles,
        Railing = (Palette.DarkWood, Palette.Rope, IsRope: true),
        Surroundings =
        [
            new(125, 230, 85, () => [Backdrops.Hills]) { Scale = (0.8f, 1.4f) },
            new(46, 130, 52, () => [Backdrops.Village, Backdrops.Docks, Props.Freighter(Palette.Navy), Backdrops.Village]) { FacesRooms = true },
            new(24, 70, 36, () => [Props.Sailboat(Palette.Coral), Backdrops.PalmIslet, Props.Buoy, Props.Tugboat(Palette.Teal),
                Props.Rocks, Props.Sailboat(Palette.Blue)]),
            new(12, 50, 70, () => [Props.Flock]) { Altitude = (4, 10) },
        ],
    };

    /// <summary>
    /// Nearest and Spacing also seed a ring's dice: the second ring here gets 55 * 31 + 58 = 1763.
    /// Changing either number rearranges the whole ring. The embers' range starts at 0, so it does
    /// not itself keep them away from the rooms; only the ring's check against a prop's own size
    /// does.
    /// </summary>
    public static Theme Foundry { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x352C78),
            Horizon = Color.Hex(0xE8907A),
            CloudColor = Color.Hex(0xE98C8E),
            CloudCover = 0.55f,
            ToSun = new(0.7f, 0.55f, -0.35f),
            Sunlight = Color.Hex(0xF2C896),
            SkyLight = Color.Hex(0x9E96C8),
            GroundLight = Color.Hex(0xD88C66),
            FogStart = 30,
            FogEnd = 460,
        },
        Below = Surface.Molten with { Size = 5 },
        Pit = new("melt", Effects.MoltenSplash, Sounds.Sizzle),
        Floor = Surface.Plates,
        Wall = Surface.Bricks,
        Trim = Palette.Iron,
        Footing = Footing.Columns,
        Railing = (Palette.Ink, Palette.Brass, IsRope: false),
        Surroundings =
        [
            new(150, 240, 110, () => [Backdrops.Volcano, Backdrops.CoolingTowers,
                Backdrops.Mill]) { Scale = (1.1f, 1.6f), FacesRooms = true },
            new(55, 135, 58, () => [Backdrops.Mill, Backdrops.TankFarm, Backdrops.GreatWheel, Backdrops.Mill,
                Backdrops.Stack]) { FacesRooms = true },
            new(20, 60, 26, () => [Backdrops.SlagRocks, Backdrops.SlagRocks, Backdrops.Stack, Backdrops.SlagRocks,
                Backdrops.SlagRocks]) { Scale = (0.7f, 1.2f) },
            new(0, 14, 22, () => [new("Embers",
                m => m.Emit(Effects.Embers.With(style => style with { Area = new(20, 0, 20) }), default))]),
        ],
    };

    /// <summary>
    /// The with expressions recolour copies, so the shared Tiles and Stone stay unchanged for other
    /// themes. An altitude counts from the top of the nearest room and may be negative: -12 beside
    /// a room whose top is at 10 gives -2, unless the floor level plus 1.3 times the prop's radius
    /// is higher. Rings without an altitude rest on the clouds.
    /// </summary>
    public static Theme Skyworks { get; } = new()
    {
        Atmosphere = new()
        {
            Zenith = Color.Hex(0x1668E0),
            Horizon = Color.Hex(0xD2E8FD),
            CloudCover = 0.3f,
            ToSun = new(0.3f, 0.9f, -0.34f),
            Sunlight = Color.Hex(0xCCC6AE),
            SkyLight = Color.Hex(0x9EA8D4),
            GroundLight = Color.Hex(0xB4BCD0),
            FogStart = 50,
            FogEnd = 540,
        },
        Below = Surface.Clouds,
        Pit = new("clouds", Effects.Poof.Scaled(2), Sounds.Whoosh),
        Floor = Surface.Tiles with { Color = Palette.Cream, Accent = Color.Hex(0xF0CF9C), Size = 1.5f },
        Wall = Surface.Stone with { Color = Palette.White, Accent = Color.Hex(0xB4C2DA) },
        Trim = Palette.Blue,
        Marking = Palette.Blue,
        Footing = Footing.Keel,
        Railing = (Palette.White, Palette.Brass, IsRope: false),
        Surroundings =
        [
            new(160, 260, 125, () => [Backdrops.Peaks]) { Scale = (0.8f, 1.4f), FacesRooms = true },
            new(75, 170, 90, () => [Backdrops.Citadel, Props.Airship(Palette.Red), Backdrops.MillIsland,
                Props.Airship(Palette.Blue)]) { Altitude = (-4, 26), Scale = (1, 1.4f) },
            new(28, 85, 48, () => [Props.HotAirBalloon(Palette.Red), Backdrops.Orchard, Props.HotAirBalloon(Palette.Purple,
                Palette.Yellow), Backdrops.MillIsland, Props.Cloud]) { Altitude = (-12, 12) },
            new(22, 130, 52, () => [Props.Cloud]) { Scale = (1.4f, 3) },
        ],
    };

    /// <summary>
    /// Its FogEnd also decides how far Dress extends the floor beyond the rooms.
    /// </summary>
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>How the deadly floor of the whole world looks.</summary>
    public required Surface Below { get; init; }

    /// <summary>
    /// Goes with Below: the name, effect and sound should suit the surface shown there, so change
    /// the two together.
    /// </summary>
    public required DeadlyFloor Pit { get; init; }

    public required Surface Floor { get; init; }

    public required Surface Wall { get; init; }

    /// <summary>The frame round floors.</summary>
    public required Color Trim { get; init; }

    /// <summary>Paint that stands out on the floors.</summary>
    public Color Marking { get; init; } = Palette.White;

    public required Footing Footing { get; init; }

    /// <summary>
    /// IsRope makes SceneryKit.Railing hang sagging rails between the posts instead of running
    /// straight ones.
    /// </summary>
    public required (Color Posts, Color Rails, bool IsRope) Railing { get; init; }

    /// <summary>Largest things first, as each ring keeps clear of those before it.</summary>
    public required Skyline[] Surroundings { get; init; }

    /// <summary>Puts the sky above a world's rooms, the floor below them and the skyline around them.</summary>
    public void Dress(SceneObject root, IReadOnlyList<Bounds> rooms, float floorLevel)
    {
        var scenery = root.Child("Surroundings");
        scenery.Add(new Sky { Atmosphere = Atmosphere });

        // Needs at least one room, as Aggregate without a seed throws on an empty list. Growing
        // the box by FogEnd puts the floor's edge where the fog is already full, so it cannot be
        // seen from the rooms.
        var level = rooms.Aggregate((all, room) => all.Including(room)).Grown(Atmosphere.FogEnd);
        // Only the box's x and z count here; its height is replaced by the floor level.
        var floor = new MeshBuilder().Plane(level.Center with { Y = floorLevel }, new(level.Size.X, level.Size.Z), Color.White);
        scenery.Show(floor.Build(), Below.Material, castsShadow: false);

        // Starts empty for each world and is filled by the rings as they build. A prop of radius
        // 10 is dropped at 35 from an earlier one of radius 30, but stands at 50, since the radii
        // add up to 40. Distances include height, so a cloud may lie below a balloon.
        List<(Vector3, float)> taken = [];
        foreach (var ring in Surroundings)
            ring.Build(scenery, rooms, floorLevel, taken);
    }
}
