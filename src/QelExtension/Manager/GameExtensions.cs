namespace QelExtension;

/// <summary>The framework's start-up work and the rating request.</summary>
public static class GameExtensions
{
    public static bool IsFirstSessionInDay { get; private set; }

    public static string ProductNameSimplified => Application.ProductName.ToLowerInvariant().Replace(" ", "_");

    public static void OnGameStart()
    {
        QelLogger.Log("QelExtension init game", Color.Green);
        SetMobileFPS();
        Screen.KeepAwake(true);
        CheckFirstSession();
    }

    public static void SetMobileFPS() => Application.TargetFrameRate = Screen.RefreshRate;

    public static void CheckFirstSession()
    {
        var now = Time.LocalDate;
        IsFirstSessionInDay = now.IsDayAfter(PlayerDatas.LastTimeLogin);
        if (IsFirstSessionInDay)
            PlayerDatas.DayLogin++;
        PlayerDatas.LastTimeLogin = now;
    }

    /// <summary>Shows the rating popup on the first and the fifth request. <paramref name="finish"/> runs when it closes, or at once.</summary>
    public static void RateApp(Action? finish)
    {
        PlayerDatas.RateCount++;
        if (CanRate() && !PlayerDatas.IsRatedApp && GUIController.Ins.Open<RateGUI>() is { } popup)
            popup.CloseCallback = finish;
        else
            finish?.Invoke();
    }

    public static bool CanRate() => PlayerDatas.RateCount is 1 or 5;

    public static void OpenGoogleStore()
    {
        PlayerDatas.IsRatedApp = true;
        if (Settings.Text("StoreAddress") is { Length: > 0 } store)
            Application.OpenAddress($"{store.TrimEnd('/')}/store/apps/details?id={Application.Identifier}");
    }

    /// <summary>The sum of the edges' squared lengths, which is not the square of the whole length.</summary>
    public static float GetTotalSquareMagnitude(EdgeCollider2D edgeCollider) =>
        edgeCollider.Points.Zip(edgeCollider.Points.Skip(1), Vector2.DistanceSquared).Sum();
}
