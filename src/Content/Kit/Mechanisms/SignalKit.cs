/*
 * Builds a street lamp and an alarm siren that are switched as mechanisms, and a beacon that is
 * always lit. Lamp and siren assemble a fixed post, add the parts that change and give their
 * togglers to a Mechanism. The lamp swaps light and material on one globe, while the siren swaps
 * one whole object for another. Meshes are made once and shared; white ones take their colour from
 * a material.
 */
namespace Content;

/// <summary>Lights. Those that are mechanisms are on while open.</summary>
public static class SignalKit
{
    /// <summary>
    /// Where the globe hangs. The post's arm and shade are measured from it too, so the globe stays
    /// under the shade if it changes.
    /// </summary>
    private const float LampHeight = 3.6f;

    private static Mesh LampPost => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.15f, 0), 0.35f, 0.3f, Palette.Ink, sides: 8)
        .Tube(
            [default, new(0, LampHeight + 0.2f, 0), new(0, LampHeight + 0.6f, 0.35f), new(0, LampHeight + 0.45f, 0.9f)], 0.08f,
            Palette.Iron, sides: 6)
        .Cone(new(0, LampHeight + 0.3f, 0.9f), 0.6f, 0.4f, Palette.Teal, sides: 10)
        .Build();

    /// <summary>
    /// Serves lamp and beacon alike, hence white.
    /// </summary>
    private static Mesh Globe => field ??= new MeshBuilder().Sphere(default, 0.28f, Color.White, sides: 8).Build();

    private static Mesh SirenPost => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.15f, 0), 0.35f, 0.3f, Palette.Ink, sides: 8)
        .Rod(default, new(0, 2.8f, 0), 0.09f, Palette.Steel, sides: 6)
        .Cylinder(new(0, 2.85f, 0), 0.42f, 0.2f, Palette.Ink, sides: 10)
        .Rod(new(0, 2.3f, 0), new(0, 2.3f, 0.6f), 0.1f, Palette.Silver, endRadius: 0.3f, sides: 8)
        .Build();

    /// <summary>
    /// Has the same measurements as the lit dome and goes in the same place, so swapping them looks
    /// like one lamp lighting up.
    /// </summary>
    private static Mesh DarkSiren => field ??=
        new MeshBuilder().Dome(default, new(0.36f, 0.55f, 0.36f), Palette.Red.Darker(0.45f), sides: 10).Build();

    private static Mesh LitSiren => field ??=
        Shapes.Glowing(1, model => model.Dome(default, new(0.36f, 0.55f, 0.36f), Palette.Red.Lighter(0.2f), sides: 10));

    /// <summary>
    /// Two beams point in opposite directions from the centre and widen from 0.1 to 0.6, so that
    /// turning the part sweeps both round.
    /// </summary>
    private static Mesh SirenBeams => field ??= Shapes.Glowing(1, model =>
    {
        foreach (var side in Shapes.Sides)
            model.Rod(default, new(0, 0, side * 2.6f), 0.1f, Color.White, endRadius: 0.6f, sides: 8);
    });

    /// <summary>A lamp that hangs a little ahead of its post. Few lights are drawn at once, so keep these ten metres apart.</summary>
    public static Mechanism SwitchedLamp(this Room room, Spot at, float yaw = 0)
    {
        var lamp = room.Place("Switched lamp", at, yaw);
        lamp.Show(LampPost);
        var globe = lamp.Child("Globe", new(0, LampHeight, 0.9f));
        // Light and globe are separate togglers, since a glowing material alone would not light
        // the surroundings. There is a sound for switching on and none for switching off.
        return Mechanism.Of(
            lamp, Sounds.Switch, null,
            globe.Add(new LightTogglerZid
            {
                _light = globe.Add(new Light { Color = Palette.Lamplight, Range = 10 }),
                intensity = 1.6f,
                timeDo = 0.4f,
            }),
            globe.Add(new MaterialToggler
            {
                _renderer = globe.Show(Globe, castsShadow: false),
                offMaterial = new Surface(Palette.Slate).Material,
                onMaterial = new Surface(Palette.Lamplight) { Emission = 1 }.Material,
            }));
    }

    /// <summary>A lantern on a spot, for a mast or a roof, whose glow goes round the colours.</summary>
    public static SceneObject Beacon(this Room room, Spot at, params Color[] colors)
    {
        var beacon = room.Place("Beacon", at);
        beacon.Show(Globe, new Surface(Palette.White) { Emission = 1 }.Material, castsShadow: false);
        // Only the halo runs through the colours; the globe itself stays white. The colours are
        // copied into a new list for the animation.
        beacon.Halo(default, size: 3, Palette.White).SceneObject.Add(new ColoringAnim { colors = [.. colors], timeDo = 0.8f });
        return beacon;
    }

    /// <summary>A siren that wails once and then keeps flashing.</summary>
    public static Mechanism AlarmSiren(this Room room, Spot at, float yaw = 180)
    {
        var siren = room.Place("Alarm siren", at, yaw);
        siren.Show(SirenPost);
        var top = new Vector3(0, 2.95f, 0);
        // Halo and beams are children of the lit dome, so they appear and vanish with it and need
        // no togglers of their own.
        var lit = siren.Part("Lit", LitSiren, top, castsShadow: false);
        lit.Halo(Vector3.Up * 0.25f, size: 2.6f, Palette.Red).SceneObject.Pulsing(1.4f, 0.45f);
        // The beams' mesh is white; this material gives them their red and, at an alpha of 0.4,
        // lets the scene show through.
        lit.Part(
            "Beams", SirenBeams, Vector3.Up * 0.25f, new Surface(Palette.Red with { A = 0.4f }) { Emission = 1 }.Material,
            false).Spinning(0.9f);
        // The mechanism gets no sounds because the toggler brings the alarm itself. Exactly one of
        // the two domes is meant to show: lit while open, dark while closed.
        return Mechanism.Of(siren, null, null, siren.Add(new OnOffGroupToggler
        {
            onGroup = lit,
            offGroup = siren.Part("Dark", DarkSiren, top),
            timeDelay = 0.25f,
            openSound = Sounds.Alarm,
        }));
    }
}
