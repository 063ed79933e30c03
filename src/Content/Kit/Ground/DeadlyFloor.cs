namespace Content;

/// <summary>The sea, melt or cloud bank under a whole world: what it is called in a death report, and how it takes the player in.</summary>
public sealed record DeadlyFloor(string Id, ParticleEffect Splash, AudioClip Sound)
{
    private const float Margin = 150;
    private const float Depth = 1.9f;
    private const float BedThickness = 20;
    private const float FenceHeight = 2000;

    /// <summary>Lays the floor under the rooms and fences it in, so that not even a jetpack finds an endless fall.</summary>
    public void Build(SceneObject world, Bounds rooms, float level)
    {
        var size = rooms.Grown(Margin).Size;
        var surface = world.Child("Deadly floor", rooms.Center with { Y = level });

        // The contact probe starts at the waist, so the volume stands that much above the surface.
        var splash = Volume("Splash", top: 0.9f, isTrigger: true);
        splash.Add(new WaterZoneZid { splashEffect = Splash.Pooled($"Splash of {Id}") });
        splash.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ => AudioManager.Ins.PlaySFX(Sound);

        // Only the bed kills, and a flier stands on nothing: a jetpack taken at the last moment still saves.
        var bed = Volume("Bed", top: -Depth, isTrigger: false);
        (bed.Layer, bed.Tag) = (Layers.DeadGround, Tags.DeadGround);
        bed.Add(new TrapGroundZid { id = Id });

        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var fence = surface.Child("Fence", side * size / 2);
            fence.Layer = Layers.Barrier;
            fence.Add(new BoxCollider { Size = Vector3.Lerp(size with { Y = FenceHeight }, new(BedThickness), Vector3.Abs(side)) });
        }

        SceneObject Volume(string name, float top, bool isTrigger)
        {
            var volume = surface.Child(name);
            volume.Add(new BoxCollider { Size = size with { Y = BedThickness }, Center = new(0, top - BedThickness / 2, 0), IsTrigger = isTrigger });
            return volume;
        }
    }
}
