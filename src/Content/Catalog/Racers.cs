/*
 * Sets up the rival runners: Build adds their managers to the start-up scene and gives the bot
 * manager the names and a template made by BuildRacer. BuildRacer puts together the collider, the
 * navigation agent, the controller and the racer itself, which takes its speeds and habits from
 * Tuning. The controller is the shared piece: the rocket boots listen to its jumps, and both the
 * racer and the watch for stuck racers hold it.
 */
using HoskBot;

namespace Content;

/// <summary>The racers: their names, their template, and the tuning that keeps them near a player who runs at 7 m/s and stumbles.</summary>
internal static class Racers
{
    public const float JumpHeight = 1.2f;

    /// <summary>A jump with this much extra height is made on rocket boots.</summary>
    public const float RocketBonus = 1.5f;

    /// <summary>How far in from the face of a wall a climb ends.</summary>
    public const float ClimbInset = 0.3f;

    private static readonly NameDatas Names = new(
    [
        "Biscuit", "Zigzag", "Noodle", "Pip", "Turbo Tess", "Mango", "Waffles", "Sir Trips", "Pogo", "Juniper", "Dash Dot", "Pickle",
        "Hopscotch", "Marbles", "Nimbus", "Bolt Betty", "Crumpet", "Fizz", "Gumdrop", "Skipper", "Tumble", "Wobbles", "Quincy", "Radish",
        "Doodle", "Sprocket", "Momo", "Jellybean", "Kazoo", "Lefty", "Nacho", "Olive", "Puddles", "Rocket Ron", "Scoot", "Taffy",
        "Umberto", "Vroom", "Whisk", "Yoyo", "Acorn", "Button", "Clover", "Dizzy Di", "Ember", "Flapjack", "Gizmo", "Hiccup",
    ]);

    /// <summary>
    /// The puff plays from the moment it is made and is set to recycle itself after 1.5 seconds, so
    /// nothing here has to hand it back.
    /// </summary>
    private static RecyclableObject Smoke => Template.Of("Racer smoke", () =>
    {
        var smoke = new SceneObject("Racer smoke");
        smoke.Emitter(Effects.Poof.Scaled(1.3f), Vector3.Down * 0.5f, playing: true);
        return smoke.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 1.5f });
    });

    /// <summary>The managers, for the start-up scene.</summary>
    public static void Build(SceneObject parent)
    {
        var race = parent.Child("Racers");
        race.Add<ParkourAreaManager>();
        race.Add(new ParkourBotManager
        {
            NameDatas = Names,
            botPrefab = Template.Of("Racer", BuildRacer),
            minBotNum = 3,
            maxBotNum = 4,
            startConfigs = [new(0, 2), new(0, 3), new(-1, 3), new(0, 2), new(1, 2)],
            createDelayer = new(12, 25),
        });
        race.Add(new JumperBotManagerZid { numSpawnBotAtCheckPoint = 1, delaySpawnBotAtCheckPoint = 2 });
    }

    /// <summary>
    /// Around the player's 7 m/s, the higher list slows from 5.8 to 4 with more rests and deaths,
    /// and the lower one quickens from 7.8 to 9.5 with almost none. Keep each list in that order,
    /// with later entries further from 7. Gravity matches the player's, and startSuicideVelocity
    /// depends on it: 2 × 7.6 / 28 gives 0.54 seconds in the air, so change the two together.
    /// </summary>
    private static ParkourBotConfig Tuning() => new()
    {
        // Racers think every 16th frame; turning to the next waypoint this early keeps them from halting at each.
        reachTargetRange = 2.4f,
        minTimeRest = 0.8f,
        maxTimeRest = 3,
        delayCheckDieConfig = new(4, 9),
        delayCheckRestConfig = new(3, 6),
        testConfig = Pace(7, rest: 0, die: 0),
        goingBackConfig = Pace(7, rest: 0, die: 0),
        higherConfigs = [Pace(5.8f, rest: 0.28f, die: 0.25f), Pace(4.6f, rest: 0.65f, die: 0.45f), Pace(4, rest: 0.9f, die: 0.6f)],
        lowerConfigs = [Pace(7.8f, rest: 0.04f, die: 0.05f), Pace(9.5f, rest: 0, die: 0)],
        maxDie = 4,
        timeRevive = 1.6f,
        timeWaitDisconnect = 1.2f,
        startSuicideVelocity = 7.6f, // In the air for over half a second, so that a racer who lands on a floor dies there.
        gravity = 28,
        minVelocityY = -14,
    };

    /// <summary>
    /// Both ratios are floats, so the compiler would not notice if they were swapped; the callers
    /// name them for that reason.
    /// </summary>
    private static HoskBotCalculationConfig Pace(float speed, float rest, float die) =>
        new() { MoveSpeed = speed, RestRatio = rest, DieRatio = die };

    private static JumperBotZid BuildRacer()
    {
        var body = new SceneObject("Racer") { Layer = Layers.Characters };
        // The size equals PlayerRig's radius and height but is written out here, so a change to
        // the player's does not carry over.
        body.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = Vector3.Up * 0.9f, SensesTriggers = true });
        // The agent starts disabled and leaves the crossing of links to others; the jump settings
        // are on the controller below.
        body.Add(new NavAgent { Enabled = false, Areas = NavAreas.All, CrossesLinksItself = false });
        // After a link the acceleration is 60 for 0.3 seconds instead of the usual 6. That is
        // enough to reach the fastest pace, 9.5, in about 0.16 seconds, where 6 would need 1.6.
        var controller = body.Add(new AgentController
        {
            baseAcceleration = 6,
            baseAngularSpeed = 110,
            maxBoostSpeed = 5,
            timeBoostSpeed = 1.8f,
            baseJumpTime = 0.125f,
            minJumpTime = 0.55f,
            jumpForce = JumpHeight,
            jumpLookSpeed = 22,
            changeAccelAfterOffMeshLink = true,
            accelAfterOffMeshLink = 60,
            timeChangeAccel = 0.3f,
        });
        AddRocketBoots(body, controller);

        // climbStartOffset is measured back from the climb's end, which lies 0.3 m inside the
        // wall: -0.3 - 0.35 puts the start 0.65 m behind it, so 0.35 m in front of the face, and
        // 1.3 m lower.
        var racer = body.Add(new JumperBotZid
        {
            config = Tuning(),
            controller = controller,
            nameText = body.Child("Name", Vector3.Up * 2.45f)
                .Add(new WorldText { Style = new(0.3f) { Outline = 0.06f }, FacesCamera = true }),
            smokeEffect = Smoke,
            graphic = CharacterRig.Graphic(body.Transform),
            climbJumpTime = 0.4f,
            climbJumpForce = 0.5f,
            climbStartOffset = new(0, -1.3f, -ClimbInset - 0.35f),
            timeClimb = 0.45f,
            climbLadderSpeed = 3.6f,
            groundCastRadius = 0.4f,
            frontCheckDistance = 0.1f,
            groundCheckDistance = 0.25f,
            groundLayer = Layers.GroundMask,
        });
        body.Add(new StuckRacerWatch { racer = racer, controller = controller });
        body.Add(new CloseUpHider { graphic = racer.graphic });
        // The tag sits on the name's own object but its fade on the body, and both need the text
        // that the racer's initializer has just made.
        racer.nameText.SceneObject.Add(new NameTag { fade = body.Add(new CloseUpFade { text = racer.nameText }) });
        return racer;
    }

    private static void AddRocketBoots(SceneObject body, AgentController controller)
    {
        var dust = body.Emitter(Effects.Landing.Scaled(0.7f), Vector3.Up * 0.1f);
        var flame = body.Emitter(Effects.Exhaust.Scaled(1.4f), Vector3.Up * 0.15f);
        // This is 20 degrees short of a half turn, so the exhaust points nearly opposite to its
        // unturned direction.
        flame.Transform.LocalAngles = new(-160, 0, 0);
        controller.OnStartJump += bonus =>
        {
            // The limit itself counts: a bonus of 1.5 lights the flame, 1.4 does not.
            if (bonus >= RocketBonus)
                flame.Play();
        };
        // This runs after each jump, lit or not, so no flag is kept, and plain jumps raise dust
        // too.
        controller.OnFinishJump += () =>
        {
            flame.Stop();
            dust.Play();
        };
    }
}
