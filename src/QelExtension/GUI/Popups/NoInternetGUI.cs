namespace QelExtension;

/// <summary>
/// Checks the connection again and again, and shows a notice while there is none. With no address set it does nothing.
/// </summary>
public sealed class NoInternetGUI : Component
{
    private const float FirstCheckTime = 5.5f;

    internal SceneObject popup = null!;
    internal float timeDelay = 1;
    internal string address = Settings.Text("ConnectivityAddress");

    private bool isRequesting;

    protected override void OnStart() => popup.SetActive(false);

    protected override void OnUpdate()
    {
        if (!isRequesting && address.Length > 0 && Time.Now >= FirstCheckTime)
            Run(Check());
    }

    // The check ends with its object; a new one must be able to start.
    protected override void OnDisable()
    {
        StopRoutines();
        isRequesting = false;
    }

    private IEnumerator<Wait> Check()
    {
        isRequesting = true;
        var request = Http.Get(address);
        yield return Wait.Seconds(timeDelay);
        yield return Wait.For(request);
        isRequesting = false;
        popup.SetActive(request.IsConnectionError);
    }
}
