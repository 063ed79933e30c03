namespace Harness;

/// <summary>A machine with no display, which notes what the game asks of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string? DataFolder { get; init; }

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int RefreshRate { get; set; } = 60;

    /// <summary>Moves on with the run's real time.</summary>
    public DateTime LocalDate { get; set; } = new(2030, 6, 15, 12, 0, 0, DateTimeKind.Local);

    public bool IsKeptAwake { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public List<(float Strength, float Seconds)> Rumbles { get; } = [];

    public void KeepScreenAwake(bool awake) => IsKeptAwake = awake;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Rumble(float strength, float seconds) => Rumbles.Add((strength, seconds));
}
