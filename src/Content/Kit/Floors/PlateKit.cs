namespace Content;

/// <summary>Switch plates in the floor.</summary>
public static class PlateKit
{
    private const float Height = 0.14f;

    private static Mesh Socket => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.04f, 0), 1.25f, 0.12f, Palette.Ink, sides: 8)
        .Disc(new(0, 0.11f, 0), 0.95f, Palette.Checkpoint.Darker(0.25f), sides: 8)
        .Build();

    private static Mesh Cap => field ??= new MeshBuilder().Cylinder(new(0, 0.12f, 0), 1, 0.12f, Palette.Slate, sides: 8).Build();

    private static Mesh LitCap => field ??=
        Shapes.Glowing(0.6f, model => model.Cylinder(new(0, 0.14f, 0), 1.03f, 0.16f, Palette.Usable, sides: 8));

    /// <summary>
    /// Plates that light up one after another; treading on the lit one opens its toggler for good. A pressed plate's object
    /// is among those given back, switched off.
    /// </summary>
    public static IReadOnlyList<SceneObject> SwitchPlates(this Room room, params (Spot At, Toggler? Opens)[] plates)
    {
        // A plate is armed only if it has a next, so the chain ends in one that nobody can tread on.
        var end = room.Place("End of the plates");
        var next = end.Add(new DisableObjectGroundZid { effect = end.Child("Nothing") });
        List<SceneObject> caps = [];
        foreach (var (at, opens) in Enumerable.Reverse(plates))
        {
            var plate = room.Place("Switch plate", at);
            plate.Show(Socket, castsShadow: false);
            plate.Add(new CylinderCollider { Radius = 1.1f, Height = Height, Center = new(0, Height / 2, 0) });

            var cap = plate.Part("Cap", Cap, castsShadow: false);
            var light = plate.Part("Light", LitCap, castsShadow: false);
            light.Hint(2.4f, spin: false);
            next = plate.Add(new DisableObjectGroundZid { target = cap, effect = light, nextGround = next });
            caps.Insert(0, cap);

            var ring = plate.Emitter(Effects.Shockwave.Tinted(Palette.Usable), Vector3.Up * 0.2f);
            plate.Whenever(() => !cap.ActiveSelf, () =>
            {
                ring.Play();
                AudioManager.Ins.PlaySFX(Sounds.Switch);
                opens?.Open();
            });
        }
        next.defaultActive = true;
        return caps;
    }
}
