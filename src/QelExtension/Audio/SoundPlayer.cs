namespace QelExtension;

/// <summary>Lets a much-asked-for clip through only once in a while, in real time.</summary>
public sealed class SoundPlayer(float delayTime)
{
    private float lastTimePlaySound;
    private float delayTime = delayTime;

    public SoundPlayer PlaySound(AudioClip clip)
    {
        if (Time.RealNow > lastTimePlaySound + delayTime)
        {
            lastTimePlaySound = Time.RealNow;
            AudioManager.Ins.PlaySFX(clip);
        }
        return this;
    }

    public SoundPlayer SetTimeDelay(float delayTime)
    {
        this.delayTime = delayTime;
        return this;
    }
}
