namespace Game;

/// <summary>A part of the scene that is shown while the player is in one of its zones.</summary>
public sealed class DynamicGroupZid : Component
{
    internal SceneObject main = null!;
    internal List<DynamicZoneZid> insideZones = [];

    private readonly List<DynamicZoneZid> zones = [];

    public int ActiveZoneCount { get; set; }

    public void OnPlayerEnterZone(DynamicZoneZid zone)
    {
        if (!zones.Contains(zone))
            zones.Add(zone);
        UpdateState();
    }

    public void OnPlayerExitZone(DynamicZoneZid zone)
    {
        zones.Remove(zone);
        UpdateState();
    }

    public void UpdateState() => Toggle(zones.Count > 0);

    public void Toggle(bool value)
    {
        if (main.ActiveSelf != value)
            main.SetActive(value);
    }
}
