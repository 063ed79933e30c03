namespace API;

/// <summary>Shows the local ad service's full-screen ad. It stays active itself, and switches its panel.</summary>
public sealed class SampleAdView : Component
{
    internal SampleAdService service = null!;
    internal SceneObject panel = null!;
    internal Label tipText = null!;

    /// <summary>Counts down to the reward, or to the ad's end.</summary>
    internal Label countdownText = null!;

    internal Image progressImage = null!;
    internal Button closeButton = null!;

    /// <summary>The ad itself.</summary>
    internal Button adButton = null!;

    protected override void OnCreate()
    {
        closeButton.Clicked += service.Close;
        adButton.Clicked += service.Click;
        service.Changed += Refresh;
        Refresh();
    }

    protected override void OnLateUpdate()
    {
        if (service.Showing is not { } format)
            return;

        progressImage.FillAmount = 1 - service.SecondsLeft / service.Duration;
        countdownText.SetNumber((int)MathF.Ceiling(service.SecondsLeft), format == AdFormat.Rewarded ? "Reward in {0}" : "Closes in {0}");
    }

    private void Refresh()
    {
        panel.SetActive(service.Showing is not null);
        tipText.Text = service.Tip;
    }
}
