/*
 * Pairs a figure with its clips for each kind of enemy and builds the animated model from them.
 * The looks are static and shared, while Build assembles a new set of joints under the given
 * parent on each call. Figures are made on first use, but repertoires are wired as soon as the
 * looks are created.
 */
namespace Content;

/// <summary>How one kind of enemy looks and moves.</summary>
public sealed class EnemyLook
{
    /// <summary>
    /// Lazy, because creating the class creates all the looks at once and would otherwise model
    /// each figure, needed or not.
    /// </summary>
    private readonly Lazy<Figure> figure;

    private EnemyLook(Func<Figure> model, AnimationClip idle, AnimationClip run, AnimationClip attack, float bust = 0.62f)
    {
        (figure, Repertoire) = (new(model), new(idle, run, attack));
        // Passes a function instead of a finished figure. The portrait uses phase 0 of the common
        // idle, even for enemies with an idle of their own.
        Avatar = Portrait.Of(() => Figure.Posed(MoveClips.Idle, 0), yaw: 14, pitch: 2, top: bust, size: 160);
    }

    public static EnemyLook Police { get; } = new(PatrolFigures.Constable, EnemyClips.Watch, EnemyClips.Pursue, EnemyClips.Swipe);

    public static EnemyLook Shooter { get; } = new(PatrolFigures.Marksman, EnemyClips.Watch, MoveClips.Run, EnemyClips.Shoot);

    /// <summary>
    /// Shares its walk and attack with Brawler; only the figure and the idle differ.
    /// </summary>
    public static EnemyLook Boss { get; } = new(PatrolFigures.Captain, EnemyClips.Watch, EnemyClips.Stomp, EnemyClips.Slam);

    public static EnemyLook BombThrower { get; } = new(RuffianFigures.Pirate, EnemyClips.Watch, MoveClips.Run, EnemyClips.Throw);

    public static EnemyLook Brawler { get; } = new(RuffianFigures.Boxer, EnemyClips.Spar, EnemyClips.Stomp, EnemyClips.Slam);

    public static EnemyLook Thrower { get; } = new(RuffianFigures.Gremlin, EnemyClips.Watch, MoveClips.Run, EnemyClips.Throw);

    /// <summary>
    /// Swell puts the Action event at 0.968 seconds, near the end of the attack. The portrait's
    /// upper limit is 1 instead of the default 0.62.
    /// </summary>
    public static EnemyLook Bomber { get; } = new(LiveBombFigures.Dynamite, MoveClips.Idle, EnemyClips.Scurry,
        EnemyClips.Swell, bust: 1);

    public static EnemyLook Exploder { get; } = new(LiveBombFigures.Mine, MoveClips.Idle, EnemyClips.Scurry,
        EnemyClips.Swell, bust: 1);

    /// <summary>Head and shoulders.</summary>
    public Sprite Avatar { get; }

    internal Figure Figure => figure.Value;

    internal Repertoire Repertoire { get; }

    /// <summary>Adds a point at the end of the shooter's barrel.</summary>
    public static Transform Muzzle(CharacterModelZid shooter) =>
        shooter.HandSlot.SceneObject.Child("Muzzle", PatrolFigures.MuzzleInHand).Transform;

    /// <summary>Adds the animated model as a child, standing on the parent's origin and facing its way.</summary>
    public CharacterModelZid Build(SceneObject parent)
    {
        var root = parent.Child("Model");
        var joints = Figure.Assemble(root);
        // Only figures with a fuse get sparks. The tip is measured from the crest's root because
        // the emitter hangs on that joint, and so it follows when Trail swings the crest.
        if (Figure.Physique.FuseTip is { } tip)
            joints[(int)Joint.Crest].Emitter(Effects.Fuse, tip - Figure.Physique.CrestRoot, playing: true);
        return CharacterRig.Animate(root, Figure.Physique, joints, Repertoire);
    }
}
