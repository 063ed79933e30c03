namespace Content;

/// <summary>Walking bombs, and the pirate who throws them.</summary>
public static class BomberKit
{
    /// <summary>
    /// Runs at a player in range, or in the box if it has one to watch, and bursts on contact or when its fuse is out. It can be
    /// outrun, and is back after a replay.
    /// </summary>
    public static BomberBotZid Bomber(this Room room, Spot at, float yaw = 180, float range = 7, (Spot At, Spot Size)? watches = null)
    {
        var body = room.Walker("Bomber", at, speed: 6, yaw);
        EnemyLook.Bomber.Build(body);
        var bomber = body.Add(new BomberBotZid
        {
            playerTriggerArea = watches is { } box ? room.Watch(box) : room.Watch([at], range),
            health = body.Add<Health>(),
            waitPoint = room.Place("Post", at, yaw).Transform,
            Warning = body.Alert(height: 2.3f),
            AttackRange = 1.2f,
            TimeExplode = 3.5f,
            explodePoint = body.Child("Middle", Vector3.Up * 0.6f).Transform,
            exploreEffect = Ordnance.BomberBlast,
            explosionSound = Sounds.Explosion,
        });
        body.Fused(isLit: () => !bomber.Warning!.ActiveSelf);
        return bomber;
    }

    /// <summary>Lobs bombs at a player in the box, and keeps his distance. Only a <see cref="ControlKit.ThrowerLever"/> stops him.</summary>
    public static BombThrowerBotZid BombThrower(this Room room, Spot[] patrol, (Spot At, Spot Size) watches)
    {
        var body = room.Walker("Bomb thrower", patrol[0], speed: 4);
        return body.Add(new BombThrowerBotZid
        {
            model = EnemyLook.BombThrower.Build(body),
            attackArea = room.Watch(watches),
            attackDelayer = new(2, 3),
            bombPrefab = Ordnance.Bomb,
            voiceSounds = [.. Sounds.Cackles],
            minPredictDistance = 2,
            maxPredictDistance = 6,
            bombSpeed = 12,
            minTimeJump = 1.3f,
            patrolSpeed = 4,
            timeChangePatrolPoint = 1.5f,
            escapeRange = 5,
            patrolPoints = room.Posts(patrol),
            groundLayer = Layers.GroundMask,
            dieSound = Sounds.EnemyDeaths[1],
            aliveGroup = body.Alert(height: 2.5f),
        });
    }

    /// <summary>While the fuse is lit it hisses, and a ring shows how far the blast will reach.</summary>
    internal static void Fused(this SceneObject body, Func<bool> isLit)
    {
        var ring = body.Part("Blast ring", Ordnance.DangerRing, castsShadow: false);
        ring.SetActive(false);
        body.Whenever(() => !isLit(), () => ring.SetActive(false));
        body.Whenever(isLit, () =>
        {
            ring.SetActive(true);
            AudioManager.Ins.PlaySFX(Sounds.Fuse);
        });
    }
}
