namespace Game;

/// <summary>The game's physics layers, and the masks that its probes use. A child object starts on its parent's layer.</summary>
public static class Layers
{
    /// <summary>Floors, walls and props: stood on, climbed by their ledges, and in the camera's way.</summary>
    public const int Default = 0;

    public const int Player = 1;

    /// <summary>Enemies, racers and bystanders. They stop neither the player nor the camera.</summary>
    public const int Characters = 2;

    /// <summary>Solid, and climbed by walking into it.</summary>
    public const int Ladder = 3;

    /// <summary>A solid floor that kills; the player's warning probe looks for <see cref="Tags.DeadGround"/> on it.</summary>
    public const int DeadGround = 4;

    /// <summary>Solid and climbable, but the camera passes through: walls that turn see-through, posts, crates.</summary>
    public const int SeeThrough = 5;

    /// <summary>An unseen fence: stops the player, cannot be stood on or climbed, and lets the camera through.</summary>
    public const int Barrier = 6;

    /// <summary>Rolling and flying things, which pass through the player and harm by their triggers.</summary>
    public const int Debris = 7;

    public const int LedgeMask = 1 << Default | 1 << SeeThrough;

    public const int GroundMask = LedgeMask | 1 << Ladder | 1 << DeadGround;

    /// <summary>What stops the player.</summary>
    public const int SolidMask = GroundMask | 1 << Barrier;

    /// <summary>What the camera stays in front of.</summary>
    public const int CameraMask = 1 << Default | 1 << DeadGround;
}
