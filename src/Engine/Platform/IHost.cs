namespace Engine;

/// <summary>The machine that a run takes place on: a desktop window, or nothing at all.</summary>
public interface IHost
{
    /// <summary>The folder of the player's files; null keeps everything in memory.</summary>
    string? DataFolder { get; }

    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    int RefreshRate { get; }

    DateTime LocalDate { get; }

    void KeepScreenAwake(bool awake);

    void OpenAddress(Uri address);

    /// <summary>Shakes a connected controller, with a strength of 0..1.</summary>
    void Rumble(float strength, float seconds);
}
