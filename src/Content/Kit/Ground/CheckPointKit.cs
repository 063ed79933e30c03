namespace Content;

/// <summary>The pad that every room starts on: a green ring, a signboard, and flags that go up when it is reached.</summary>
internal static class CheckPointKit
{
    /// <summary>The side of the square pad around a room's origin.</summary>
    public const float PadSize = 8;

    private const float CameraPitch = 20;
    private const float PoleHeight = 4.6f;
    private const float Corner = PadSize / 2 - 0.5f;

    private static readonly Surface Paving = Surface.Tiles with { Color = Palette.Cream, Accent = Color.Hex(0xE6D3A8), Gloss = 0.1f };

    private static Mesh Ring => field ??= ModelRing();

    private static Mesh Pole => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.2f, 0), 0.3f, 0.4f, Palette.Slate, sides: 8)
        .Rod(default, new(0, PoleHeight, 0), 0.07f, Palette.White, sides: 6)
        .Sphere(new(0, PoleHeight + 0.1f, 0), 0.16f, Palette.Gold, sides: 8)
        .Build();

    private static Mesh Flag => field ??= new MeshBuilder()
        .Extrude(default, [new(0, -0.5f), new(1.5f, -0.45f), new(1.1f, 0), new(1.5f, 0.45f), new(0, 0.5f)], 0.05f, Palette.Checkpoint)
        .Cylinder(new(0.55f, 0, 0), 0.22f, 0.07f, Palette.White, new(90, 0, 0), bevel: 0, sides: 10)
        .Build();

    private static Mesh Signboard => field ??= new MeshBuilder()
        .Beam(new(-0.9f, 0, 0), new(-0.9f, 1.6f, 0), 0.14f, Palette.DarkWood)
        .Beam(new(0.9f, 0, 0), new(0.9f, 1.6f, 0), 0.14f, Palette.DarkWood)
        .Box(new(0, 1.6f, 0), new(2.7f, 1.05f, 0.14f), Palette.White)
        .Box(new(0, 1.6f, 0), new(2.5f, 0.85f, 0.18f), Palette.Green.Darker(0.15f), bevel: 0)
        .Build();

    public static CheckPointZid CheckPointPad(this Room room)
    {
        var pad = room.Place("Checkpoint pad");
        room.Slab(pad, new(PadSize), Paving, lift: 0.024f);
        room.Support(pad, footing: null, new(PadSize));
        pad.Show(Ring, castsShadow: false);
        Sign(room);

        var look = pad.Child(room.Data.Name).Transform;
        look.LocalAngles = new(CameraPitch, 0, 0);
        var zone = room.Zone("Checkpoint", default, (PadSize - 1, 6, PadSize - 1));
        return zone.Add(new CheckPointZid
        {
            Data = room.Data,
            StartPoint = pad.Add(new TeleportPointZid { standPoint = pad.Child("Stand", new(0, 0.05f, 0)).Transform, lookPoint = look }),
            effect = pad.Emitter(Effects.Confetti, new(0, 1, 0), playing: false),
            sound = Sounds.Checkpoint,
            toggler = pad.Add(new TogglerGroup { toggles = [FlagPole(room, side: -1), FlagPole(room, side: 1)] }),
        });
    }

    private static TransformToggler FlagPole(Room room, int side)
    {
        var pole = room.Place("Flagpole", (side * Corner, 0, Corner), yaw: side < 0 ? 200 : -20);
        pole.Show(Pole);
        var flag = pole.Child("Flag");
        flag.Show(Flag);
        return flag.Add(new TransformToggler
        {
            main = flag.Transform,
            timeOpen = 0.45f,
            ease = Ease.OutBack,
            closeConfig = new() { Position = new(0, 1.1f, 0) },
            openConfig = new() { Position = new(0, PoleHeight - 0.6f, 0) },
        });
    }

    private static void Sign(Room room)
    {
        var sign = room.Place("Signboard", (-Corner + 0.1f, 0, 1.7f), yaw: -50);
        sign.Show(Signboard);
        Line($"{room.World.Name.ToUpperInvariant()} {room.Index + 1}", y: 1.84f, size: 0.2f, Palette.Yellow);
        Line(room.Data.Name, y: 1.5f, size: 0.3f, Color.White);

        // On both faces: a player who comes from the room before meets the sign from behind.
        void Line(string text, float y, float size, Color color)
        {
            foreach (var face in Shapes.Sides)
            {
                var line = sign.Child("Text", new(0, y, face * 0.11f));
                line.Transform.LocalAngles = new(0, face > 0 ? 180 : 0, 0);
                line.Add(new WorldText { Text = text, Color = color, Style = new(size) });
            }
        }
    }

    private static Mesh ModelRing()
    {
        var model = new MeshBuilder();
        using var glowing = model.Glowing(0.45f);
        return model
            .Lathe(default, [new(2.3f, 0.02f), new(2.25f, 0.05f), new(1.85f, 0.05f), new(1.8f, 0.02f)], Palette.Checkpoint, sides: 32)
            .Extrude(
                new(0, 0.03f, 0),
                [new(0, 1.3f), new(-1.05f, 0.1f), new(-0.42f, 0.1f), new(-0.42f, -1.1f), new(0.42f, -1.1f), new(0.42f, 0.1f), new(1.05f, 0.1f)],
                0.04f, Palette.Checkpoint, turn: new(90, 0, 0))
            .Build();
    }
}
