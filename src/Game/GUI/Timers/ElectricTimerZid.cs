namespace Game;

/// <summary>Counts down the time for which the power is on.</summary>
public sealed class ElectricTimerZid : Component
{
    internal CountDownGroupZid countDown = null!;

    public void OnEnableElectric(float time)
    {
        countDown.SceneObject.SetActive(true);
        countDown.CountDown(time, OffElectric);
    }

    public void OffElectric() => countDown.SceneObject.SetActive(false);

    protected override void OnStart() => OffElectric();
}
