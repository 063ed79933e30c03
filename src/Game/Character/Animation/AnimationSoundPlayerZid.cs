namespace Game;

/// <summary>Plays one of its sounds whenever a clip fires a named event.</summary>
public sealed class AnimationSoundPlayerZid : Component
{
    internal AnimationEventTrigger trigger = null!;
    internal List<AudioClip> sounds = [];
    internal string eventName = "";

    protected override void OnStart() => trigger.RegisterEvent(eventName, () => AudioManager.Ins.PlaySFX(sounds.RandomElement()));
}
