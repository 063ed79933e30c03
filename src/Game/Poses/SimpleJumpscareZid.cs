/*
 * Spawns the scare object either at start, with its animation held stopped, or only when the scare
 * goes off, as prepare decides. When the animation finishes, the object is recycled.
 */
namespace Game;

/// <summary>Springs a scare, once, on a player who enters on its front side.</summary>
public sealed class SimpleJumpscareZid : Component, IPlayerEnterTriggerZid
{
    internal Transform main = null!;
    internal SingleAnimation singleAnimation = null!;
    internal RecyclableObject mainPrefab = null!;
    internal bool prepare;

    private RecyclableObject? jumpscareObject;
    private bool isDone;

    public void OnPlayerEnter(PlayerZid player)
    {
        // A player at or behind the local zero plane leaves isDone unset, so the scare is kept for
        // a later entry from the front.
        if (isDone || Transform.ToLocal(player.Transform.Position).Z <= 0)
            return;

        isDone = true;
        if (!prepare)
            Spawn();
        singleAnimation.Play(() => jumpscareObject?.Recycle());
    }

    protected override void OnStart()
    {
        if (!prepare)
            return;
        Spawn();
        singleAnimation.Stop();
    }

    private void Spawn()
    {
        jumpscareObject = PoolObjects.Spawn(mainPrefab, main)!;
        jumpscareObject.Transform.LocalScale = Vector3.One;
    }
}
