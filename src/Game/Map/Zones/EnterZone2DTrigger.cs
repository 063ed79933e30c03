namespace Game;

/// <summary>Keeps the player in a 2D zone while inside an area.</summary>
public sealed class EnterZone2DTrigger : Component
{
    internal GroupPlayerTriggerArea area = null!;
    internal Zone2D zone = null!;

    protected override void OnStart()
    {
        area.OnPlayerEnterGroup += zone.Enter;
        area.OnPlayerExitGroup += player => player.ExitZone2D();
    }
}
