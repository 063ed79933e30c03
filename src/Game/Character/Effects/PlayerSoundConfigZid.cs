namespace Game;

/// <summary>The player's sounds. One clip of a list is picked at random, but the action sounds all play together.</summary>
public sealed class PlayerSoundConfigZid
{
    internal float footStepDelayWalk;
    internal float footStepDelayRun;
    internal List<AudioClip> footStepWalkSounds = [];
    internal List<AudioClip> footStepRunSounds = [];
    internal List<AudioClip> jumpSounds = [];
    internal List<AudioClip> actionSounds = [];
    internal List<AudioClip> landingSounds = [];
    internal List<AudioClip> hardLandingSounds = [];
    internal List<AudioClip> climbSounds = [];
    internal AudioClip? deadSound;

    public AudioClip? SupperJump { get; init; }

    public AudioClip? Collect { get; init; }
}
