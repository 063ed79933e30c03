namespace Game;

/// <summary>Blows itself up. Whatever harm that does is up to the effect that it leaves.</summary>
public sealed class BomberBotZid : TrapBotZid
{
    internal RecyclableObject exploreEffect = null!;
    internal Transform explodePoint = null!;
    internal AudioClip? explosionSound;

    private bool isKilled;

    /// <summary>Explodes, after the shield has been offered if an offer is due.</summary>
    public override void Kill(PlayerZid player)
    {
        if (isKilled)
            return;
        isKilled = true;
        BoosterManagerZid.Ins.CheckShowShield(_ => Explode());
    }

    public override void ReachPationLimit()
    {
        Explode();
        isKilled = false;
    }

    public void Explode()
    {
        // The answer to the offer may come after the patience has run out, or the world has gone.
        if (!SceneObject.IsActive)
            return;

        PoolObjects.Spawn(exploreEffect, explodePoint.Position);
        SceneObject.SetActive(false);
        AudioManager.Ins.PlaySFX(explosionSound);
    }
}
