namespace Content;

/// <summary>Light and sound that make a place feel alive, and the switch for what a review build leaves out.</summary>
public static class AtmosphereKit
{
    private static Mesh BrazierBowl => field ??= new MeshBuilder()
        .AllRound(3, leg => leg.Beam(new(0, 0, 0.45f), new(0, 1, 0.2f), 0.1f, Palette.Iron))
        .Lathe(default, [new(0, 0.85f), new(0.35f, 0.9f), new(0.58f, 1.25f), new(0.48f, 1.25f)], Palette.Slate, sides: 10)
        .Add(Shapes.Glowing(1, coals => coals.Dome(new(0, 1.2f, 0), new(0.48f, 0.16f, 0.48f), Palette.Ember, sides: 8)))
        .Build();

    /// <summary>A bare light that wavers, for a lamp or a furnace of the scenery. Only the few nearest lights are drawn.</summary>
    public static void FlickeringLight(this Room room, Spot at, Color color, float range = 8)
    {
        var lamp = room.Place("Flickering light", at);
        lamp.Add(new Light { Color = color, Range = range });
        lamp.Add(new FlickingLightZid { minIntensity = 0.7f, maxIntensity = 1.8f, flickerSpeed = 5 });
    }

    /// <summary>A harmless bowl of fire, with its light and its crackle.</summary>
    public static void Brazier(this Room room, Spot at)
    {
        var brazier = room.Place("Brazier", at).Solid(new(0.8f, 1.25f, 0.8f));
        brazier.Show(BrazierBowl);
        brazier.Emitter(Effects.Flame, Vector3.Up * 1.3f, playing: true);
        room.FlickeringLight(at.Offset(y: 2), Palette.Ember);
        room.Ambience(at, Sounds.FireLoop, range: 16);
    }

    /// <summary>A looping sound that is heard from a spot, up to so many metres from the camera.</summary>
    public static void Ambience(this Room room, Spot at, AudioClip loop, float range = 30) =>
        room.Place("Ambience", at).Add(new NearbySound(loop, range: range));

    /// <summary>Whatever <paramref name="furnish"/> places is left out while the remote review setting is on. The way must not need it.</summary>
    public static void UnlessInReview(this Room room, Action furnish)
    {
        var group = room.Place("Not in review").Add(new CheatReviewGroupZid { reviewOff = true });
        var first = room.Transform.Children.Count;
        furnish();
        foreach (var placed in room.Transform.Children.Skip(first).ToList())
            placed.SetParent(group.Transform, keepWorldPose: false);
    }
}
