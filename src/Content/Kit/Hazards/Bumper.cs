namespace Content;

/// <summary>
/// Aims and doses the knock-back on its object: straight away from a bar along its z axis, and up to one speed whatever
/// the frame rate.
/// </summary>
internal sealed class Bumper : Component, IPlayerStayTriggerZid, IPlayerEnterTriggerZid
{
    private KnockBackTrigger knockBack = null!;
    private float halfLength;
    private float speed;

    /// <summary>Makes the triggers of an object throw the player back.</summary>
    public static void Fit(SceneObject bar, float length, float speed)
    {
        var bumper = bar.Add(new Bumper { halfLength = length / 2, speed = speed });
        bumper.knockBack = bar.Add(new KnockBackTrigger { comparePoint = bar.Child("Contact").Transform });
    }

    public void OnPlayerStay(PlayerZid player)
    {
        var position = player.Transform.Position;
        knockBack.comparePoint.LocalPosition = new(0, 0, Math.Clamp(Transform.ToLocal(position).Z, -halfLength, halfLength));
        var away = (position - knockBack.comparePoint.Position).Flat.Normalized;
        knockBack.force = player.IsAlive ? MathF.Max(0, speed - Vector3.Dot(player.Mover.envForce, away)) : 0;
    }

    public void OnPlayerEnter(PlayerZid player)
    {
        AudioManager.Ins.PlaySFX(Sounds.Bonk);
        PoolObjects.Spawn(Effects.HitStars.Pooled(), player.Transform.Position + Vector3.Up * 1.3f);
    }
}
