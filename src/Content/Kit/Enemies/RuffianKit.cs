namespace Content;

/// <summary>Enemies that fight back and can be beaten, and the bystanders who keep out of it.</summary>
public static class RuffianKit
{
    private const float FuseSeconds = 4;

    /// <summary>A boxer who takes three spins, and drops what he carries or else coins.</summary>
    public static Enemy Brawler(this Room room, Spot[] patrol, ItemDataZid? carries = null, float range = 7)
    {
        var enemy = room.Ruffian("brawler", EnemyLook.Brawler, patrol, range, speed: 4.2f, spins: 3);
        enemy.rootNode = new EnemyTrees(enemy.SceneObject, enemy).Brawler();
        enemy.holdItem = carries is null || GameplayManagerZid.Ins.Player.Storage.Has(carries) ? null : carries;
        (enemy.playVoice, enemy.voiceSound) = (true, Sounds.Growl);
        PoliceKit.Shockwave(enemy.SceneObject, enemy.Model, size: 1.3f);
        return enemy;
    }

    /// <summary>A gremlin who throws bombs and takes two spins.</summary>
    public static Enemy Lobber(this Room room, Spot[] patrol, float range = 13)
    {
        var enemy = room.Ruffian("lobber", EnemyLook.Thrower, patrol, range, speed: 2.5f, spins: 2);
        enemy.rootNode = new EnemyTrees(enemy.SceneObject, enemy).Lobber(range);
        (enemy.playVoice, enemy.voiceSound) = (true, Sounds.Cackles[0]);
        return enemy;
    }

    /// <summary>A mine that potters about until the player comes near, then runs, swells and bursts. One spin beats it.</summary>
    public static Enemy Exploder(this Room room, Spot at, float range = 7)
    {
        var enemy = room.Ruffian("exploder", EnemyLook.Exploder, [at, at.Offset(x: 1.3f), at.Offset(x: -1.3f)], range, speed: 4.5f, spins: 1);
        var body = enemy.SceneObject;
        enemy.defaultActive = false;
        var swelling = new RandomCooldownTimer(0.5f, 0.6f);
        enemy.rootNode = new EnemyTrees(body, enemy).Exploder(FuseSeconds, swelling);
        enemy.playerTriggerArea.SceneObject.Add(new EnemyActivator { enemy = enemy });

        var pottering = body.Add(new EnemyStateMachine
        {
            Owner = enemy,
            handleLogicDelayer = new(5),
            initState = body.Add(new EnemyPatrolState { area = enemy.patrolArea, changePointTimer = new(1.5f, 3) }),
        });
        body.Whenever(() => enemy.IsActivated, () => pottering.Enabled = false);
        body.Whenever(() => !enemy.IsActivated, () =>
        {
            // Sent home by a revival, it starts afresh, with a whole fuse.
            enemy.RemoveLockedPlayer();
            pottering.Enabled = true;
        });

        bool IsLit() => enemy is { IsActivated: true, IsAlive: true, TargetPlayer: not null };
        body.Fused(IsLit);
        body.Whenever(
            () => IsLit()
                && (body.Transform.IsInRange(enemy.TargetPlayer!.Transform.Position, 4) || Time.Now > enemy.lastTimePlayerEnter + FuseSeconds - 1),
            () =>
            {
                swelling.ResetNextTime();
                enemy.Model.Animator.Action(ActionType.Attack);
            });
        return enemy;
    }

    /// <summary>Figures in random skins, who stroll among the spots.</summary>
    public static void Bystanders(this Room room, int count, params Spot[] spots)
    {
        var posts = room.Posts(spots);
        for (var i = 0; i < count; i++)
        {
            var body = room.Walker("Bystander", spots[i % spots.Length], speed: 3, walkRadius: 1.5f);
            var bystander = body.Add(new IdlePlayerBotZid
            {
                movePoints = posts,
                changePositionCaller = new(2, 6),
                agentController = body.Get<NavmeshAgentControllerZid>()!,
                graphic = CharacterRig.Graphic(body.Transform, isPreview: false),
            });
            body.Add(new CloseUpHider { graphic = bystander.graphic });
        }
    }

    /// <summary>Fights an enemy until it is down, and waits for what it drops.</summary>
    public static Route Defeat(this Route route, Enemy enemy) => route
        .Hunt(() => enemy.IsAlive && enemy.SceneObject.IsActive ? enemy.Transform : null)
        .Wait(() => enemy.itemHolder?.CanPop != true);

    private static Enemy Ruffian(this Room room, string id, EnemyLook look, Spot[] patrol, float range, float speed, int spins)
    {
        var body = room.Walker(id, patrol[0], speed);
        var model = look.Build(body);
        var health = body.Beatable(spins);

        // Beside the body and not below it, so that the bar does not turn with him.
        var bar = room.Place("Health bar", patrol[0]);
        bar.Transform.LocalScale = new(0.5f);
        bar.Add(new FollowTransformObjectZid { followTransform = body.Child("Crown", Vector3.Up * 2.45f).Transform });
        bar.Add(new HealthBar { health = health, fillImage = ControlKit.Gauge(bar, default) });
        return body.Add(new Enemy
        {
            id = id,
            Model = model,
            defaultActive = true,
            attackForce = 10,
            groundLayer = Layers.SolidMask,
            health = health,
            playerTriggerArea = room.Watch(patrol, range),
            patrolArea = room.Patrol(patrol),
            warningGroup = body.Alert(height: 2.6f).Add<GameObjectActivatorZid>(),
            coinSpawner = body.CoinSpout(Vector3.Up),
            itemHolder = body.Child("Load", new(0, 2.2f, -0.5f)).Add(new BackPackZid { distance = 0.3f, showEffect = true }),
            dieSounds = [.. Sounds.EnemyDeaths],
            voiceTimer = new(5, 9),
        });
    }
}
