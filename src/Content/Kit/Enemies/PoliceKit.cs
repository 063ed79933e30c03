namespace Content;

/// <summary>The police, and their captain.</summary>
public static class PoliceKit
{
    private const int BossHitPoints = 12;
    private const float BossReach = 3;

    /// <summary>A player this far from the middle of the arena has left the fight.</summary>
    private const float BossRetreat = 45;

    /// <summary>The view of the fight: from above, and far enough back that the captain across the arena stays in it.</summary>
    internal const float FightViewDistance = 18, FightViewPitch = 55;

    private static PlayerZid Player => GameplayManagerZid.Ins.Player;

    private static Mesh ReachRing => field ??=
        Shapes.Glowing(0.9f, model => model.FloorRing(BossReach, 0.22f, Palette.Danger, height: 0.1f));

    /// <summary>
    /// A constable, who chases a player within range of his patrol and shoves. A sleeping one needs his <see cref="Waker"/>.
    /// </summary>
    public static PoliceBotZid Police(this Room room, Spot[] patrol, float range = 8, bool asleep = false)
    {
        var body = room.Walker("Constable", patrol[0], speed: 2.2f);
        var bot = new PoliceBotZid
        {
            defaultReady = !asleep,
            chaseSpeed = 5.5f,
            AttackRange = 1.7f,
            attackForce = 12,
            voiceSound = Sounds.PoliceWhistle,
            attackSound = Sounds.Punch,
        };
        EnemyLook.Police.Build(body);
        return Enlist(room, body, bot, EnemyLook.Police, patrol, room.Watch(patrol, range));
    }

    /// <summary>A marksman, who stays at his post and nudges a player in the box with a shot every second.</summary>
    public static ShooterPoliceZid Shooter(this Room room, Spot at, (Spot At, Spot Size) watches)
    {
        var body = room.Walker("Marksman", at, speed: 2.2f);
        var bot = new ShooterPoliceZid
        {
            chaseSpeed = 0,
            AttackRange = 60,
            attackForce = 5.2f,
            voiceSound = Sounds.PoliceShout,
            attackSound = Sounds.Shot,
            bulletPrefab = Ordnance.Bullet,
            shootPoint = EnemyLook.Muzzle(EnemyLook.Shooter.Build(body)),
        };
        return Enlist(room, body, bot, EnemyLook.Shooter, [at], room.Watch(watches));
    }

    /// <summary>A toggler that puts a bot on duty when it is opened.</summary>
    public static Toggler Waker(this PoliceBotZid bot) => bot.patrolArea.SceneObject.Add(new BotReadyTogglerZid { bot = bot });

    /// <summary>The launcher that the boss is fought with. Its carrier climbs neither ladders nor ledges.</summary>
    public static ItemDataZid NewLauncher(this Room room) => room.NewItem("launcher", Ordnance.Launcher, new(0, 90, 0),
        CarryType.Rocket, item =>
    {
        item.holdConfig = new();
        item.attachments.Add(item.SceneObject.Add(new RocketLauncherZid
        {
            launchPoint = item.SceneObject.Child("Muzzle", new(0, 0.2f, 0.9f)).Transform,
            launchDelayer = new(1.5f),
            bulletPrefab = Ordnance.Rocket,
            launchSound = Sounds.RocketLaunch,
        }));
    });

    /// <summary>
    /// Captain Gale. Stepping into the entrance shows and wakes him; his defeat opens the way at <paramref name="gateAt"/>.
    /// </summary>
    public static BossZid Boss(
        this Room room, Spot[] patrol, (Spot At, Spot Size) arena, (Spot At, Spot Size) entrance, ItemDataZid launcher,
            Toggler[] opens, Spot gateAt)
    {
        var body = room.Walker("Captain Gale", patrol[0], speed: 2.2f, radius: 1);
        Shockwave(body, EnemyLook.Boss.Build(body), size: 2);
        var door = room.Place("Boss's door").Add(new TogglerGroup { toggles = [.. opens] });
        var trigger = room.Zone("Boss's entrance", entrance.At, entrance.Size);
        var boss = Enlist(room, body, new BossZid
        {
            nameBoss = "Captain Gale",
            totalHP = BossHitPoints,
            data = new BossDataZid { ID = room.NewId("boss") },
            defaultReady = false,
            chaseSpeed = BossManner.CalmSpeed,
            AttackRange = BossReach,
            ChasingGroup = body.Part("Reach", ReachRing, castsShadow: false),
            attackForce = 24,
            voiceSound = Sounds.BossLaugh,
            attackSound = Sounds.Crash,
            requireItem = launcher,
            door = door,
            startTrigger = trigger,
            AttackPoint = body.Child("Chest", Vector3.Up * 2.4f).Transform,
            health = body.Add<Health>(),
            dieViewGroup = room.Tour(
                new View(default, Yaw: 160, Pitch: 35, Distance: 9, Seconds: 1.8f) { OnArrival = () => Celebrate(body, launcher) },
                new View(gateAt, Yaw: (gateAt.Vector - arena.At).Yaw) { OnArrival = () => door.Open() }),
        }, EnemyLook.Boss, patrol, room.Watch(arena));

        body.Add(new BossManner(boss));
        room.FrameWhile(_ => boss is { IsActive: true, ChasePlayer: not null }, distance: FightViewDistance, pitch: FightViewPitch,
            alongside: body.Transform);

        var introduction = room.Tour(new View(default, Yaw: 180, Pitch: 5, Distance: 8, Seconds: 1.6f));
        var awakener = trigger.Add(new ViewBotFaceTriggerZid { bot = boss, viewGroup = introduction });

        // A skip or the map takes the player away with no replay. In the hand, the launcher would bar every ladder.
        var middle = room.ToWorld(arena.At);
        body.Whenever(() => boss.IsActive && (Player.Transform.Position - middle).Flat.Length() > BossRetreat, () =>
        {
            boss.StartOver();
            awakener.Rearm();
            Player.Storage.StoreAllInBackpack();
        });

        // He walks, so the views of him go where he goes.
        foreach (var (view, height) in new[] { (introduction.viewPoints[0], 2.6f), (boss.dieViewGroup.viewPoints[0], 1.2f) })
        {
            view.Transform.SetParent(body.Transform, keepWorldPose: false);
            view.Transform.LocalPosition = Vector3.Up * height;
        }
        return boss;
    }

    /// <summary>A ring of dust at the moment that a slam lands.</summary>
    internal static void Shockwave(SceneObject body, CharacterModelZid model, float size)
    {
        var ring = body.Emitter(Effects.Shockwave.Scaled(size), Vector3.Up * 0.2f);
        model.Get<AnimationEventTrigger>()!.RegisterEvent("Action", ring.Play);
    }

    private static void Celebrate(SceneObject body, ItemDataZid launcher)
    {
        AudioManager.Ins.PlaySFX(Sounds.BossDeath);
        AudioManager.Ins.PlaySFX(Sounds.Victory);
        PoolObjects.Spawn(Effects.Confetti.Pooled(), body.Transform.Position + Vector3.Up * 2);
        Player.Storage.Discard(launcher);
    }

    private static T Enlist<T>(Room room, SceneObject body, T bot, EnemyLook look, Spot[] patrol, PlayerTriggerAreaZid area)
        where T : PoliceBotZid
    {
        (bot.playerTriggerArea, bot.patrolArea, bot.Avatar) = (area, room.Patrol(patrol), look.Avatar);
        (bot.sampleDistance, bot.TimeToCatch, bot.TimeChangeGuardPoint, bot.patrolSpeed) = (3, 0.5f, 1.5f, 2.2f);
        (bot.groundLayer, bot.dieSound) = (Layers.SolidMask, Sounds.EnemyDeaths[0]);
        (bot.CatchCFT, bot.CatchCftDistance) = (body.Child("Face", Vector3.Up * 1.6f).Transform, 4);
        bot.CatchCFT.LocalAngles = new(0, 180, 0);
        bot.ChasingGroup ??= body.Alert(height: 2.4f);
        bot.health ??= body.Beatable(spins: 1);

        // The beaten watch nobody, which also takes their icon off the screen.
        bot.health.OnDeath += _ => area.SceneObject.SetActive(false);
        return body.Add(bot);
    }
}
