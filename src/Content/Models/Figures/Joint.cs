namespace Content;

/// <summary>The joints of every figure, by the names of their objects.</summary>
public enum Joint
{
    /// <summary>Between the feet: squashes and spins the whole figure.</summary>
    Stance,
    Hips,
    Chest,
    Head,
    Eyes,

    /// <summary>What sways on the head: ears, a plume, a fuse.</summary>
    Crest,

    /// <summary>What trails behind: a tail, a scarf, a cape.</summary>
    Tail,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
}
