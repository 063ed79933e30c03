namespace QelExtension;

/// <summary>A gate that closes for the same time after every call.</summary>
public class FixedCooldownTimer(float timeDelay) : CooldownTimer
{
    internal bool fixedTime;

    public float CurrentTime => fixedTime ? Time.PhysicsNow : Time.Now;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => SetDelayTime(time);

    public override void ResetNextTime() => SetNextTime(CurrentTime + timeDelay);
}
