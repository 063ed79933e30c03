namespace Engine;

/// <summary>The running program and what it may ask of the machine.</summary>
public static class Application
{
    public static string ProductName => Runtime.Current.Catalog.ProductName;

    public static string Identifier => Runtime.Current.Catalog.Identifier;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder of the player's files; null when the run keeps nothing.</summary>
    public static string? DataFolder => Runtime.Current.Host.DataFolder;

    /// <summary>Frames a second that the host aims for; 0 leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    /// <summary>Scales the distance up to which small things are drawn.</summary>
    public static float DetailBias
    {
        get => Runtime.Current.DetailBias;
        set => Runtime.Current.DetailBias = value;
    }

    /// <summary>While set, game time stands still whatever the time scale, as under a full-screen ad.</summary>
    public static bool IsSuspended
    {
        get => Runtime.Current.IsSuspended;
        set => Runtime.Current.IsSuspended = value;
    }

    /// <summary>Runs an action at the start of the next frame.</summary>
    public static void Post(Action action) => Runtime.Current.Post(action);

    /// <summary>Shows a web address in the player's browser. Anything that is not one is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Http.TryParseAddress(address, out var uri))
            Runtime.Current.Host.OpenAddress(uri);
        else
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
    }

    public static void Rumble(float strength, float seconds) => Runtime.Current.Host.Rumble(strength, seconds);
}
