/*
 * Re-arms the inherited gate with a delay drawn between two bounds. Call, in the base class,
 * checks the gate and then runs ResetNextTime here, which draws the delay and stores the next
 * opening time.
 */
namespace QelExtension;

/// <summary>A gate that closes for a newly drawn time after every call.</summary>
public class RandomCooldownTimer(float timeDelayMin, float timeDelayMax) : CooldownTimer
{
    internal bool fixedTime;

    public RandomCooldownTimer(Pair<float> config) : this(config.First, config.Second) { }

    public float TimeDelayMin => timeDelayMin;

    public float TimeDelayMax => timeDelayMax;

    public float CurrentTime => fixedTime ? Time.PhysicsNow : Time.Now;

    /// <summary>
    /// The wait already running keeps its end; new bounds count from the next re-arming.
    /// </summary>
    public void SetTime(float timeMin, float timeMax) => (timeDelayMin, timeDelayMax) = (timeMin, timeMax);

    public void SetConfig(Pair<float> config) => SetTime(config.First, config.Second);

    public override void ResetNextTime() => SetNextTime(CurrentTime + Dice.Range(timeDelayMin, timeDelayMax));
}
