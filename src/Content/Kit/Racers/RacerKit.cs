using HoskBot;

namespace Content;

/// <summary>What a room may add for the racers. All else comes from its route.</summary>
public static class RacerKit
{
    // Not the colour of motion, which would promise the player a boost too.
    private static readonly Surface Arrows = Surface.Chevrons with { Color = Palette.Purple, Accent = Palette.Pink };

    /// <summary>A strip on the floor that gives racers a burst of speed. Lay it across the route, pointing along the yaw.</summary>
    public static SceneObject RacerBoost(this Room room, Spot at, float yaw = 0, float width = 3.2f)
    {
        var pad = room.Zone("Racer boost", at, (width, 2, 2), yaw);
        pad.Add<BotBoostSpeed>();
        var strip = new MeshBuilder().Box(new(0, 0.02f, 0), new(width, 0.06f, 2), Color.White, bevel: 0).Build();
        pad.Show(strip, Arrows.Material, castsShadow: false);
        return pad;
    }
}
