namespace Game;

/// <summary>A slide: while the player is in its area, it drives them along a line of world points.</summary>
public sealed class EnvForcePath : Component
{
    internal Color gizmosColor;
    internal float gizmosSize;
    internal bool drawGizmos;
    internal bool reverse;
    internal float force;
    internal List<Vector3> path = [];
    internal Component? creator;
    internal PlayerTriggerAreaZid area = null!;

    private PlayerZid? rider;

    /// <summary>Of two points equally near, the earlier.</summary>
    public int GetClosetIndex(Vector3 position)
    {
        var closest = 0;
        for (var i = 1; i < path.Count; i++)
        {
            if (Vector3.DistanceSquared(path[i], position) < Vector3.DistanceSquared(path[closest], position))
                closest = i;
        }
        return closest;
    }

    public Vector3 GetForce(Vector3 position)
    {
        var from = Math.Min(GetClosetIndex(position), path.Count - 2);
        return (path[from + 1] - path[from]).Normalized * force;
    }

    protected override void OnStart()
    {
        area.OnPlayerEnterEvent += Board;
        area.OnPlayerExitEvent += _ => Alight();
    }

    protected override void OnUpdate()
    {
        if (area.stayingPlayer is { } player)
            player.Mover.SetEnvForce(GetForce(player.Transform.Position));
    }

    // A destroyed area reports no exit, and the player would slide through the whole next world.
    protected override void OnDestroy() => Alight();

    private void Board(PlayerZid player)
    {
        Alight();
        rider = player;
        player.SlideZoneCount++;
    }

    private void Alight()
    {
        rider?.SlideZoneCount -= 1;
        rider = null;
    }
}
