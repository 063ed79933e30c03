namespace Content;

/// <summary>Turns figures into characters: wires them to the animator, the effects and the slots that the game expects.</summary>
public static partial class CharacterRig
{
    /// <summary>Keeps faces bright in the shade, and lifts characters off the scenery.</summary>
    private const float FillLight = 0.22f;

    private static Material Paint => Assets.Shared("Figure", () => new Material { Gloss = 0.35f, Emission = FillLight });

    private static Material Dissolving => Assets.Shared("Figure dissolving", () =>
        new Material { Gloss = 0.35f, Emission = FillLight, Effect = SurfaceEffect.Dissolve, Accent = Palette.Lamplight });

    private static Material Hologram => Assets.Shared("Figure hologram", () =>
        new Material { Effect = SurfaceEffect.Hologram, Blend = Blend.Alpha, Color = Palette.Glass });

    /// <summary>The visual root of the player, a racer, a bystander or a preview. It is empty until it is given a skin.</summary>
    public static CharacterGraphicZid Graphic(Transform parent, bool isPreview = false)
    {
        var root = new SceneObject("Graphic", parent);
        return root.Add(new CharacterGraphicZid
        {
            main = root.Transform,
            rotationSpeed = 16,
            isTps = true,
            unscaleAnimation = isPreview,
        });
    }

    internal static CharacterModelZid SkinModel(Figure figure, float voicePitch)
    {
        var root = new SceneObject("Skin");
        var joints = figure.Assemble(root);
        var model = Animate(root, figure.Physique, joints, Repertoire.Runner, Sounds.DeathCry(voicePitch),
            Sounds.Voice(voicePitch));
        model.weapon = SpinWeapon(root, joints);
        var events = root.Get<AnimationEventTrigger>()!;
        root.Add(new AnimationSoundPlayerZid { trigger = events, eventName = MoveClips.Glide.Name, sounds = [Sounds.Glide] });
        root.Add(new AnimationSoundPlayerZid { trigger = events, eventName = MoveClips.Slide.Name, sounds = [Sounds.Slide] });
        return model;
    }

    /// <summary>Makes a model of the object under which a figure's joints stand.</summary>
    internal static CharacterModelZid Animate(
        SceneObject root, Physique physique, SceneObject[] joints, Repertoire repertoire,
        AudioClip? dieSound = null, AudioClip? voice = null)
    {
        var chest = joints[(int)Joint.Chest];
        var effects = root.GetAllInChildren<MeshRenderer>().ConvertAll(part => part.SceneObject.Add(new DisolveEffectZid
        {
            defaultMaterial = part.Material = Paint,
            disolveMaterial = Dissolving,
            hologramMaterial = Hologram,
        }));
        effects[0].particle = chest.Emitter(Effects.Sparkle.Scaled(1.3f));

        // Turned so that what it holds is upright and points ahead when the forearm does.
        var hand = Palm(joints[(int)Joint.RightForearm], "Hand slot");
        hand.Transform.LocalAngles = FigureBuilder.Facing;
        var back = chest.Child("Back", new(0, 0.2f, -physique.Back - 0.24f));

        root.Add(new Animator(repertoire.Graph));
        root.Add<AnimationEventTrigger>();
        return root.Add(new CharacterModelZid
        {
            animator = root.Add(new CharacterAnimatorZid { actionTime = repertoire.ActionTimes }),
            effector = root.Add(new EffectorControllerZid { effects = effects, timeDissolve = 0.7f, timeRecover = 0.6f }),
            graphics = [joints[(int)Joint.Stance]],
            jetpackSlots = [chest.Child("Jetpack slot", new(0, 0.22f, -physique.Back)).Transform],
            backpackDefault = back.Transform,
            // Above the tanks: behind them, the usual view from behind drew what is carried across them.
            backpackVehicle = chest.Child("Over the jetpack", new(0, 0.7f, -physique.Back - 0.42f)).Transform,
            BackPackSlot = back.Child("Backpack slot").Transform,
            HandSlot = hand.Transform,
            DieSound = dieSound,
            VoiceSound = voice,
        });
    }

    private static SceneObject Palm(SceneObject forearm, string name) => forearm.Child(name, Vector3.Down * Physique.ForearmLength);

    private static CharacterWeapon SpinWeapon(SceneObject root, SceneObject[] joints)
    {
        var weapon = root.Child("Weapon");
        return weapon.Add(new CharacterWeapon
        {
            // Only its measures are used, so it stays out of the physics scene.
            box = weapon.Add(new BoxCollider { Size = new(2.8f, 2, 2.8f), Center = Vector3.Up, IsTrigger = true, Enabled = false }),
            effect = weapon.Add(new EffectGroup
            {
                particles = [weapon.Emitter(Effects.Landing.Scaled(0.7f), Vector3.Up * 0.2f)],
                trails = [Swoosh(Joint.LeftForearm), Swoosh(Joint.RightForearm)],
            }),
        });

        // Well beyond the hand, to show how far the spin reaches.
        TrailRenderer Swoosh(Joint forearm) => joints[(int)forearm].Child("Swoosh", Vector3.Down * 0.7f)
            .Add(new TrailRenderer { IsEmitting = false, Seconds = 0.13f, Width = 0.4f, Color = Color.White });
    }
}
