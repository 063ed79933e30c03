/*
 * Builds footing that gives way under the player: tiles that fall and return, a floor that
 * vanishes, and glass that breaks and mends. Each builder places an object in the room, gives it a
 * deck to stand on and a mesh to show, and adds the component that carries the timings and
 * effects. CollapsingPlanks only works out a row of places and leaves each plank to
 * CollapsingTile. The meshes have their top at height zero, level with the deck, so a change of
 * thickness must also move the middle of the box.
 */
namespace Content;

/// <summary>Floors that do not last. A spot is a point of the top.</summary>
public static class FrailKit
{
    /// <summary>
    /// The length aimed at; the planks are stretched or shrunk to fill the bridge exactly.
    /// </summary>
    private const float PlankLength = 1.5f;

    private static readonly Surface Mirage = new(Palette.Purple with { A = 0.75f }, Pattern.Checker, 0.75f)
    {
        Accent = Palette.Pink with { A = 0.6f },
        Emission = 0.4f,
    };

    /// <summary>
    /// A level footbridge whose planks shake underfoot, fall, and are back three seconds later. A runner stays ahead of them.
    /// </summary>
    public static IReadOnlyList<CollapseGroundZid> CollapsingPlanks(
        this Room room, Spot from, Spot to, float width = 3, float shake = 0.55f)
    {
        // Only the yaw of this vector turns the ropes and tiles, so both ends should lie at the
        // same height.
        var way = to.Vector - from;
        var places = Shapes.Middles(way.Length(), PlankLength);
        var ropes = new MeshBuilder();
        foreach (var side in Shapes.Sides)
            ropes.Rod(
                new(side * width / 2, -0.2f, -way.Length() / 2), new(side * width / 2, -0.2f, way.Length() / 2), 0.05f,
                Palette.Rope, sides: 5);
        // The ropes are modelled along z about their own middle, hence the place halfway and the
        // yaw. They belong to no tile, so they stay up when the planks fall.
        room.Place("Ropes", from + way / 2, way.Yaw).Show(ropes.Build());

        // Dividing by the number of pieces leaves no gap at the end: 10 m cut into seven gives
        // tiles of 1.43 m, not 1.5. The places are offsets from the middle of the bridge, so they
        // are added to the halfway point.
        var size = (width, way.Length() / places.Length);
        return [.. places.Select(along => room.CollapsingTile(from + way / 2 + way.Normalized * along, size, way.Yaw, shake))];
    }

    /// <summary>One rotten tile. With no <paramref name="respawn"/> time it is back only on a replay.</summary>
    public static CollapseGroundZid CollapsingTile(
        this Room room, Spot at, (float X, float Z) size, float yaw = 0, float shake = 0.55f, float? respawn = 3)
    {
        // The site stays put while the tile below it drops, turns and shrinks. The deck is on the
        // tile and so goes with it, but the emitters are on the site, so that dust appears where
        // the floor was.
        var site = room.Place("Collapsing tile", at, yaw);
        // The seed comes from the position, so a tile looks the same each time it is built, while
        // its neighbours differ.
        var tile = site.Part("Tile", ModelBoards(new(size.X, size.Z), seed: at.X * 3 + at.Z * 7));
        tile.Deck(new(size.X, size.Z), 0.3f);
        var ground = tile.Add(new CollapseGroundZid
        {
            toggler = tile.Add(new TransformToggler
            {
                main = tile.Transform,
                timeOpen = 0.5f,
                ease = Ease.InQuad,
                openConfig = new() { Position = new(0, -7, 0), Angle = new(50, 20, 30), Scale = new(0.01f) },
            }),
            autoRespawn = respawn is not null,
            timeRespawn = respawn ?? 0,
            shakeBeforeCollapse = shake > 0,
            timeShake = shake,
            shakeStrength = 0.06f,
            collapseSound = Sounds.Collapse,
        });

        var area = new Vector3(size.X, 0, size.Z);
        site.Whenever(
            () => ground.isCollapsed, site.Emitter(Effects.Debris.Scaled(0.6f).With(style => style with { Area = area })).Play);
        site.Whenever(() => !ground.isCollapsed, site.Emitter(Effects.Poof.With(style => style with { Area = area })).Play);
        return ground;
    }

    /// <summary>A shimmering floor that is gone for good at the first touch: a lure, and never the only way.</summary>
    public static SceneObject VanishingFloor(this Room room, Spot at, (float X, float Z) size, float yaw = 0)
    {
        var floor = room.Place("Vanishing floor", at, yaw);
        floor.Deck(new(size.X, size.Z), 0.3f);
        // The box is 0.3 thick about -0.15, which puts its top at zero like the deck's. It is
        // white so that the colours come from the Mirage material.
        floor.Show(
            new MeshBuilder().Box(new(0, -0.15f, 0), new(size.X, 0.3f, size.Z), Color.White).Build(), Mirage.Material,
            castsShadow: false);
        floor.Emitter(Effects.Twinkle.Filling(new(size.X, 0.2f, size.Z), 6), playing: true);
        floor.Add(new DisapearGroundZid
        {
            sound = Sounds.Vanish,
            disapearEffect = Effects.Poof.Scaled(1.8f).Tinted(Palette.Purple, Palette.Pink).Pooled("Vanishing"),
        });
        return floor;
    }

    /// <summary>
    /// A pane that fades for so many seconds once it is trodden on, breaks, and is whole again soon. Its frame bears nobody.
    /// </summary>
    public static SceneObject GlassPane(this Room room, Spot at, (float X, float Z) size, float holds = 0.9f, float yaw = 0)
    {
        var frame = room.Place("Glass pane", at, yaw);
        frame.Show(new MeshBuilder().Frame(-0.07f, new(size.X, size.Z), 0.12f, 0.18f, room.Theme.Trim).Build());

        // Deck, mesh and GlassZid all sit on the pane, so the frame stays in view when the glass
        // breaks. The pane is also what the caller gets back.
        var pane = frame.Child("Pane");
        pane.Deck(new(size.X, size.Z), 0.3f);
        var glass = new Surface(Palette.Glass) { Gloss = 1, Emission = 0.2f }.Faded(0.99f);
        pane.Add(new GlassZid
        {
            _renderer = pane.Show(ModelPane(new(size.X, size.Z)), glass.Material, castsShadow: false),
            brokenGlass = Effects.Shards.With(style => style with { Area = new(2.4f, 0, 2.4f) }).Pooled("Shards"),
            breakSound = Sounds.GlassBreak,
            timeFade = holds,
            timeRegen = 2.5f,
        });
        return pane;
    }

    private static Mesh ModelPane(Vector2 size)
    {
        var model = new MeshBuilder().Box(
            new(0, -0.06f, 0), new(size.X - 0.16f, 0.12f, size.Y - 0.16f), Color.White with { A = 0.7f }, bevel: 0);
        // The streaks are measured by the shorter side, so they stay on an oblong pane. Turned by
        // 45 degrees, the longer one reaches about 0.38 of the span from the middle, within the
        // half that is there.
        var span = MathF.Min(size.X, size.Y);
        // Opened after the box is added, so that only the streaks glow. They lie 0.01 above the
        // glass to keep the surfaces from flickering into each other.
        using var glowing = model.Glowing();
        return model
            .Plane(new(-0.1f * span, 0.01f, 0.1f * span), new(0.09f * span, 0.7f * span), Color.White, new(0, 45, 0))
            .Plane(new(0.02f * span, 0.01f, -0.02f * span), new(0.035f * span, 0.5f * span), Color.White, new(0, 45, 0))
            .Build();
    }

    /// <summary>Grey, uneven boards, no two tiles alike.</summary>
    private static Mesh ModelBoards(Vector2 size, float seed)
    {
        var model = new MeshBuilder();
        var boards = Shapes.Middles(size.Y, 0.5f);
        foreach (var z in boards)
        {
            // One value from -1 to 1 drives the board's colour, sideways shift and tilt. The
            // colour mix therefore runs from 0.1 to 0.9, and the shift is at most 0.18. The deck
            // does not follow it, so the footing stays even.
            var wobble = MathF.Sin(seed + z * 11);
            var color = Color.Lerp(Palette.Cream, Palette.Stone.Darker(0.3f), 0.5f + wobble * 0.4f);
            model.Box(
                new(wobble * 0.18f, -0.08f, z), new(size.X - 0.15f, 0.16f, size.Y / boards.Length - 0.14f), color, 0.03f,
                new(0, wobble * 3, wobble * 1.5f));
        }
        // The battens span heights -0.28 to -0.14, so they bite 0.02 into the boards, whose
        // undersides are at -0.16, and stay within the deck's 0.3.
        foreach (var side in Shapes.Sides)
            model.Box(new(side * size.X * 0.32f, -0.21f, 0), new(0.2f, 0.14f, size.Y - 0.14f), Palette.Brown, bevel: 0);
        return model.Build();
    }
}
