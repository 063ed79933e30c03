namespace Content;

/// <summary>Plays a sound whenever its object is switched on.</summary>
internal sealed class OpeningSound : Component
{
    internal AudioClip clip = null!;

    protected override void OnEnable()
    {
        if (AudioManager.HasInstance)
            AudioManager.Ins.PlaySFX(clip);
    }
}
