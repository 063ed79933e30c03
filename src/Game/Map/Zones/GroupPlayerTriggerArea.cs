namespace Game;

/// <summary>Several overlapping areas that count as one.</summary>
public sealed class GroupPlayerTriggerArea : Component
{
    internal List<PlayerTriggerAreaZid> areas = [];

    private int count;

    public event Action<PlayerZid>? OnPlayerEnterGroup;

    public event Action<PlayerZid>? OnPlayerExitGroup;

    protected override void OnStart()
    {
        foreach (var area in areas)
        {
            area.OnPlayerEnterEvent += Enter;
            area.OnPlayerExitEvent += Exit;
        }
    }

    private void Enter(PlayerZid player)
    {
        if (count <= 0)
            OnPlayerEnterGroup?.Invoke(player);
        count++;
    }

    private void Exit(PlayerZid player)
    {
        // An exit can come without its enter, which is withheld while the player is switched off.
        count = Math.Max(count - 1, 0);
        if (count == 0)
            OnPlayerExitGroup?.Invoke(player);
    }
}
