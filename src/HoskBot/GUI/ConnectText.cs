namespace HoskBot;

/// <summary>A toast that says that a racer joined or left.</summary>
public sealed class ConnectText : RecyclableObject
{
    internal Label text = null!;
    internal float timeFade = 0.5f;
    internal float timeShow = 1;
    internal Color connectColor = Color.Green;
    internal Color disconnectColor = Color.Red;
    internal bool showUpperCase;

    public void Show(string name, bool isConnect)
    {
        var message = $"{name} {(isConnect ? "Connected" : "Disconnected")}";
        text.Text = showUpperCase ? message.ToUpperInvariant() : message;
        text.Color = (isConnect ? connectColor : disconnectColor) with { A = 0 };

        // Tweens, unlike a routine, carry on while the screen is closed.
        text.TweenFade(1, timeFade).OnComplete(() =>
            Tween.RealDelay(this, timeShow, () => text.TweenFade(0, timeFade).OnComplete(Recycle)));
    }
}
