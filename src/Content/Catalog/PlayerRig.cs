/*
 * Assembles the player from a capsule, a mover, a camera pivot, storage and health, and then adds
 * what needs the finished player: triggers, camera helpers, effects and the landing shadow. One
 * set of tuning values feeds both the player and its mover, and one sound config is shared by the
 * player and its effector. The camera passed in must come from CameraRig.Build or carry the same
 * controller, because Build adds to it and looks that controller up.
 */
namespace Content;

/// <summary>Puts the player together: body, controls, camera pivot, storage, sounds and effects.</summary>
public static partial class PlayerRig
{
    /// <param name="parent">What the player returns to when it leaves a platform.</param>
    public static PlayerZid Build(Transform parent, Camera camera) => Scene.Build(() =>
    {
        AddControls(parent);

        var body = new SceneObject("Player", parent) { Tag = Tags.Player, Layer = Layers.Player };
        // The centre sits at half the height, 0.9 m, so the capsule spans 0 to 1.8 m and the
        // body's origin is at the feet. The other heights here are measured from there.
        var capsule = body.Add(new CapsuleController
        {
            Radius = Radius,
            Height = Height,
            Center = Vector3.Up * Height / 2,
            SolidLayers = Layers.SolidMask,
        });
        // Configs makes new objects at each call, so it is called once and its two halves go to
        // the player and the mover.
        var (graphic, tuning) = (CharacterRig.Graphic(body.Transform), Configs());
        // The initializer's nested Add calls run before the outer one, so the mover, the storage
        // and the health are already on the body when the player is added. The trigger manager
        // takes the player itself and therefore has to follow.
        var player = body.Add(new PlayerZid
        {
            configs = tuning.PlayerConfigs,
            soundConfigs = PlayerSounds(),
            _mcamera = camera,
            graphic = graphic,
            shield = CharacterRig.Shield(body.Transform),
            mover = body.Add(new SimpleCharacterController
            {
                configs = tuning.ControllerConfigs,
                graphic = graphic.Transform,
                root = parent,
                normalHeight = Height,
                crouchHeight = CrouchHeight,
            }),
            rotator = Pivot(body),
            storage = Storage(body),
            health = body.Add(new Health { takeDamageTimer = new(1) }),
            spinTimer = new(0.15f),
            collectPoint = body.Child("Collect point", Vector3.Up).Transform,
        });
        player.triggerManager = body.Add(new PlayerTriggerManagerZid { player = player, controller = capsule });
        camera.SceneObject.Add(new CameraBlockRaycasterZid { controller = capsule });
        (camera.Subject, camera.SubjectHeight, camera.FigureLayers) = (body.Transform, Height, 1 << Layers.Characters);
        // The controller is found on the camera's own object, where CameraRig.Build put it; the
        // exclamation mark only quiets the compiler and checks nothing.
        camera.SceneObject.Add(new SharedFraming { controller = camera.Get<VirtualCameraControllerZid>()!, player = body.Transform });
        camera.SceneObject.Add(new CloseUpGuard { camera = camera, head = player.Rotator.followPoint });
        AddEffects(player);
        AddShadow(player);
        return player;
    });

    private static void AddControls(Transform parent)
    {
        var input = new SceneObject("Input", parent);
        input.Add<GameInputZid>();
        // Space is bound to both Jump and Up. The booster and vehicle descriptions and the loading
        // tips name these keys in plain text, so a new binding here needs those texts changed as
        // well.
        input.Add(new InputManagerZid
        {
            keyBinds =
            [
                new(InputKeyBind.Jump, Key.Space),
                new(InputKeyBind.Action, Key.E),
                new(InputKeyBind.Up, Key.Space),
                new(InputKeyBind.Down, Key.LeftShift),
            ],
        });
    }

    // As the player's child the pivot is carried by a platform in the same frame, so the view never shakes.
    private static RotatorZid Pivot(SceneObject body)
    {
        // 1.8 - 0.4 gives 1.4 m, the centre of the capsule's upper dome, which keeps the point a
        // full radius below the top of the head. The pivot is put at the same height, as a sibling
        // and not as its parent.
        var head = body.Child("Follow point", Vector3.Up * (Height - Radius)).Transform;
        head.LocalAngles = new(CameraPitch, 0, 0);
        return body.Child("Camera pivot", head.LocalPosition).Add(new RotatorZid
        {
            followPoint = head,
            baseRotateStrength = 0.25f,
            rotateStrengthRange = 0.17f,
            rotateSpeed = 22,
        });
    }

    private static StorageManagerZid Storage(SceneObject body) => body.Add(new StorageManagerZid
    {
        holder = body.Child("Hand", Vector3.Up).Add<ItemHolderZid>(),
        backpack = body.Child("Backpack", Vector3.Up).Add(new BackPackZid { distance = 0.4f }),
    });

    /// <summary>
    /// The spreads copy the shared lists, so a change to this config's lists leaves those in Sounds
    /// as they were.
    /// </summary>
    private static PlayerSoundConfigZid PlayerSounds() => new()
    {
        footStepRunSounds = [.. Sounds.Steps],
        jumpSounds = [.. Sounds.Jumps],
        actionSounds = [Sounds.Spin],
        landingSounds = [.. Sounds.Landings],
        hardLandingSounds = [.. Sounds.HardLandings],
        climbSounds = [.. Sounds.Climbs],
        deadSound = Sounds.Die,
        SupperJump = Sounds.SuperJump,
        Collect = Sounds.Collect,
    };

    private static void AddShadow(PlayerZid player)
    {
        var shadow = player.SceneObject.Child("Landing shadow");
        // The rim has the centre's colour at zero alpha, so the disc fades out instead of ending
        // in an edge. At 0.62 m it is wider than the 0.4 m capsule and shows around the feet.
        var disc = new MeshBuilder().Disc(default, 0.62f, Palette.Navy with { A = 0.6f }, Palette.Navy with { A = 0 }, solid: 0.6f).Build();
        shadow.Add(new LandingShadow
        {
            player = player,
            spot = shadow.Show(disc, Material.Plain.Faded(1), castsShadow: false),
            mark = shadow.Child("Own ring").Show(OwnRing, castsShadow: false),
        });
    }

    // Racers may wear the very same skin; none of them has this.
    private static Mesh OwnRing => field ??= Shapes.Glowing(0.8f, model => model
        .FloorRing(1.08f, 0.28f, Palette.Ink, height: 0.02f)
        .FloorRing(1.04f, 0.2f, Palette.White, height: 0.04f));

    /// <summary>
    /// Creates the emitters and ties them to the player's events. Speed lines and gliding effects
    /// hang on the figure, the rest on the body. The player's sound config and health must be set
    /// before this runs.
    /// </summary>
    private static void AddEffects(PlayerZid player)
    {
        var (body, figure) = (player.SceneObject, player.Graphic.SceneObject);
        var landing = body.Emitter(Effects.Landing);
        var stars = body.Emitter(Effects.HitStars, Vector3.Up * 1.5f);
        body.Add(new PlayerEffectorZid
        {
            player = player,
            soundConfigs = player.soundConfigs,
            walkCaller = new(0.26f),
            crouchCaller = new(0.4f),
            movingParticle = body.Emitter(Effects.Dust, Vector3.Up * 0.1f, playing: true),
            speedParticle = figure.Add(new ParticlePlayerZid { particle = figure.Emitter(Effects.SpeedLines, Vector3.Up) }),
            glideParticle = figure.Add(new ParticlePlayerZid { particle = figure.Emitter(Effects.Glide, Vector3.Up * 1.2f) }),
            landParticle = landing,
        });

        // The effector holds this same landing emitter, so its settings are shared with this
        // handler.
        player.OnLanded += velocity =>
        {
            // Falling velocities are negative, so a harder landing is a smaller number: -8 raises
            // dust and -3 does not. With gravity at 28, the limit of -6 is reached after a drop of
            // 36 / 56, or about 0.64 m.
            if (velocity <= player.configs.NormalLandingVelocity)
                landing.Play();
        };
        player.Health.OnTakeDamage += (_, _) =>
        {
            stars.Play();
            AudioManager.Ins.PlaySFX(Sounds.Hurt);
        };
        // This event and the next belong to their types and not to one player, so building a
        // second player would subscribe again and play each sound twice.
        PlayerZid.OnRevive += () => AudioManager.Ins.PlaySFX(Sounds.Revive);
        // The arm for an ending booster has to stay first. Below the type arms it would be missed
        // by a shield that ends, which would then play its starting sound again. A starting speed
        // booster matches neither type and falls through to the general sound.
        BoosterManagerZid.OnUpdateBoosterState += (booster, isStarting) => AudioManager.Ins.PlaySFX(booster switch
        {
            _ when !isStarting => Sounds.BoosterEnd,
            ShieldBoosterZid => Sounds.Shield,
            VehicleBoosterZid => Sounds.Jetpack,
            _ => Sounds.Booster,
        });
    }
}
