namespace Content;

/// <summary>
/// Barricades, 5 m wide, that are fed or blown out of the way. At yaw 0 the way through is along +z, and a span builds a wall of
/// that width around one. What has been done to them is saved, and what they still want is in its place after a load.
/// </summary>
public static class ObstacleKit
{
    private const float BlastRadius = 3.5f;

    private static readonly Color[] FishColors = [Palette.Blue, Palette.Orange, Palette.Teal, Palette.Pink];

    private static Mesh BlastRing => field ??= Shapes.Glowing(1, model => model.FloorRing(BlastRadius, 0.25f, Palette.Danger));

    private static ParticleEffect Blast => field ??= new([.. Effects.Explosion.Styles, .. Effects.Debris.Tinted(Palette.Stone).Scaled(1.8f).Styles]);

    private static ParticleEffect Splinters => field ??= new(
        Effects.Debris.Styles[0] with
        {
            Burst = 60,
            Area = new(4.5f, 4, 0.3f),
            Speed = (7, 13),
            Size = (0.7f, 1.4f),
            Growth = 0.8f,
            Life = (1, 1.5f),
        },
        Effects.Poof.Styles[0] with { Burst = 18, Area = new(4, 3, 0.3f), Size = (0.8f, 1.3f) });

    /// <summary>
    /// A monster that faces along <paramref name="yaw"/> and wants the fish. When it is full it walks straight to the gate, smashes it,
    /// and settles down at <paramref name="restAt"/>, out of the way. It grows to 3.5 m across.
    /// </summary>
    public static Obstacle Monster(
        this Room room, Spot at, Spot[] fishAt, Spot gateAt, Spot restAt, float yaw = 180, float gateYaw = 0, float span = 0, Surface? wall = null)
    {
        var posts = room.Barricade("Gate", gateAt, gateYaw, span, wall);
        posts.Show(BarricadeModels.GatePosts);
        var gate = Blocking(posts, BarricadeModels.Gate, depth: 0.4f);

        var body = room.Place("Monster", at, yaw).Reach(3.4f, height: 3);
        var grown = body.Child("Size");
        grown.Layer = Layers.Barrier;
        grown.Add(new CylinderCollider { Radius = 1.1f, Height = 2.5f, Center = Vector3.Up * 1.25f });
        var mouth = grown.Child("Mouth", new(0, 1.6f, 0.6f));
        var monster = body.Add(new MonsterZid
        {
            timeEat = 1,
            timeComplete = 1,
            moveSpeed = 4.5f,
            sizeBoost = 0.4f / fishAt.Length,
            animator = MonsterFigure.Build(grown),
            collectMain = grown.Transform,
            consumePoint = mouth.Transform,
            eatParicle = mouth.Emitter(Effects.Crumbs, Vector3.Forward * 0.6f, playing: true).SceneObject,
            loveParticle = mouth.Emitter(Effects.Hearts.Scaled(1.5f), Vector3.Up * 1.3f),
            paths = [room.Place("Lair", at, yaw).Transform, posts.Child("Run-up", Vector3.Back * 2.6f).Transform],
            lastPoint = room.Place("Rest", restAt, (posts.SpotAt(0, 0, -5).Vector - restAt).Yaw).Transform,
            door = gate.Add(new BreakableObjectZid
            {
                effect = Splinters.Pooled(),
                effectPoint = posts.Child("Middle", Vector3.Up * 2).Transform,
                breakSound = Sounds.Crash,
            }),
            eatSound = Sounds.MonsterEat,
            completeSound = Sounds.MonsterHappy,
        });

        var fish = room.Wants(
            monster, "monster", fishAt, i => room.NewItem("fish", ItemModels.Fish(FishColors[i % FishColors.Length])), new(0, 3.7f, 0));
        monster.iconParent.SceneObject.Add(new FollowCameraObjectZid { onlyY = true });
        return new(new(body.SpotAt(0, 0, 2.8f), () => !gate.ActiveSelf), fish);
    }

    /// <summary>A wall that falls to the charges, which the player throws at it from close by.</summary>
    public static Obstacle ChargeWall(this Room room, Spot at, Spot[] chargesAt, float yaw = 0, float span = 0, Surface? wall = null)
    {
        var site = room.Barricade("Charge wall", at, yaw, span, wall);
        site.Add(new BoxCollider { Size = new(BarricadeModels.Width, 3, 3.2f), Center = new(0, 1.5f, -1.6f), IsTrigger = true });
        var target = site.Child("Target", new(0, 1.8f, -0.5f));
        var damages = Enumerable.Range(1, chargesAt.Length).Select(hp => 1 - (float)hp / chargesAt.Length);
        var obstacle = site.Add(new DestroyableObjectZid
        {
            consumePoint = target.Transform,
            hitParticle = target.Emitter(Effects.Explosion.Scaled(0.5f)),
            destroyParticle = target.Emitter(Blast),
            objectStates =
                [site.Part("Rubble", BarricadeModels.Rubble), .. damages.Select(damage => Blocking(site, BarricadeModels.BlockWall(damage), 0.9f))],
            attackSound = Sounds.Explosion,
            hpBar = HitPointBar.Build(site, new(0, 4.05f, -0.75f)),
        });

        var charges = room.Wants(
            obstacle, "wall", chargesAt, _ => room.NewItem("charge", ItemModels.Charge, backTurn: new(0, 0, 90)), new(0, 3, -1.1f));
        site.When(() => !obstacle.needConsume, () => obstacle.iconParent.SceneObject.SetActive(false));
        return new(new(site.SpotAt(0, 0, -2.4f), () => !obstacle.needConsume), charges);
    }

    /// <summary>A heap of boulders with a plinth before it, where a spin or a click sets a bomb. There must be 7 m of floor to back off on.</summary>
    public static Usable BombSpot(this Room room, Spot at, float yaw = 0, float span = 0, Surface? wall = null)
    {
        var site = room.Barricade("Bomb spot", at, yaw, span, wall);
        site.Show(BarricadeModels.Rubble);
        var plinth = site.Part("Plinth", BarricadeModels.BombPlinth, Vector3.Back * 1.7f).Solid(new(1.2f, 0.46f, 1.2f));
        var boulders = Blocking(plinth, BarricadeModels.Boulders, depth: 1.6f);
        boulders.Transform.LocalPosition = -plinth.Transform.LocalPosition;

        var timer = plinth.Child("Countdown");
        timer.Show(BlastRing, castsShadow: false);
        timer.Emitter(Effects.Fuse, Vector3.Up + ItemModels.FuseTip * 1.3f, playing: true);
        var record = room.NewSaveRecord("bomb_spot");
        var spot = plinth.Add(new BombPlanZid
        {
            data = record,
            interactable = !record.IsInteracted,
            RequireItem = room.NewItem("bomb", ItemModels.Bomb),
            itemParent = plinth.Child("Cradle", Vector3.Up).Transform,
            countDown = timer.Add(new TMPCountdownZid { timeText = timer.Caption("", Vector3.Up * 2.8f, size: 1.3f) }),
            timeCountdown = 3,
            guide = plinth.Hint(1),
            main = plinth,
            destroyObject = boulders,
            explosionEffect = site.Emitter(Blast, new(0, 1.2f, -1)),
            explosionSound = Sounds.Explosion,
            killRange = BlastRadius,
        });
        plinth.When(() => timer.ActiveSelf, () => AudioManager.Ins.PlaySFX(Sounds.Fuse));
        return new(site.SpotAt(0, 0, -3.1f), () => !boulders.ActiveSelf) { IsStruck = () => !spot.interactable, Shelter = site.SpotAt(0, 0, -6.2f) };
    }

    private static SceneObject Barricade(this Room room, string name, Spot at, float yaw, float span, Surface? wall)
    {
        room.Doorway(at, yaw, (BarricadeModels.Width, DoorKit.WallHeight), span, wall);
        return room.Place(name, at, yaw);
    }

    private static SceneObject Blocking(SceneObject site, Mesh model, float depth) =>
        site.Part("Barricade", model).Solid(new(BarricadeModels.Width, DoorKit.WallHeight, depth));

    /// <summary>Gives an obstacle its record and its row of icons, and lays down the items that it has not had yet.</summary>
    private static List<Usable> Wants(
        this Room room, CollectItemObstacleZid obstacle, string kind, Spot[] itemsAt, Func<int, ItemDataZid> newItem, Vector3 iconsAt)
    {
        List<ItemDataZid> items = [.. Enumerable.Range(0, itemsAt.Length).Select(newItem)];
        obstacle.data = room.NewRecord(kind, room.World.Obstacles, id => new ObstacleDataZid { ID = id, Datas = items });

        var row = obstacle.SceneObject.Child("Wishes", iconsAt);
        obstacle.iconParent = row.Transform;
        obstacle.iconPrefab = WishBubble.Icon;
        obstacle.iconSlots = [.. items.Select((_, i) => row.Child("Slot", Vector3.Right * 1.25f * (i - (items.Count - 1) / 2f)).Transform)];

        return [.. items.Zip(itemsAt, (item, at) => obstacle.data.IsConsumed(item.ID) ? new Usable(at, () => true) : room.Item(item, at))];
    }
}
