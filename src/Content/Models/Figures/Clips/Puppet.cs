namespace Content;

/// <summary>
/// Poses a figure in an animator's terms. Angles are degrees: swings go forward, spreads outward, bends the natural way.
/// </summary>
internal readonly ref struct Puppet(Span<JointPose> joints)
{
    public const int Left = -1;
    public const int Right = 1;

    private readonly Span<JointPose> joints = joints;

    public delegate void Moves(float phase, Puppet puppet);

    public static string[] JointNames => Enum.GetNames<Joint>();

    public ref JointPose this[Joint joint] => ref joints[(int)joint];

    /// <summary>A loop that fires its name as an event at the start of every round.</summary>
    public static AnimationClip Loop(string name, float seconds, Moves moves) =>
        new(name, seconds, Choreograph(moves)) { Loops = true, Events = [(0, name)] };

    public static AnimationClip Once(string name, float seconds, Moves moves, params (float Phase, string Name)[] events) =>
        new(name, seconds, Choreograph(moves)) { Events = events };

    /// <summary>A clip whose effect comes at the phase <paramref name="strike"/>.</summary>
    public static AnimationClip Act(string name, float seconds, float strike, Moves moves) =>
        Once(name, seconds, moves, (0, "StartAction"), (strike, "Action"));

    /// <summary>A sine that runs through whole cycles in one clip, <paramref name="lag"/> of a cycle late.</summary>
    public static float Wave(float phase, int cycles = 1, float lag = 0) => MathF.Sin((phase * cycles - lag) * MathF.Tau);

    /// <summary>Eases from 0 to 1 and back.</summary>
    public static float Pulse(float phase, float start, float peak, float end) =>
        AnimationClip.Curve(phase, (start, 0), (peak, 1), (end, 0));

    public void Arm(int side, float swing, float spread = 12, float elbow = 15, float inward = 0)
    {
        this[side == Left ? Joint.LeftArm : Joint.RightArm].Angles = new(-swing, -side * inward, side * spread);
        this[side == Left ? Joint.LeftForearm : Joint.RightForearm].Angles = new(-elbow, 0, 0);
    }

    public void Arms(float swing, float spread = 12, float elbow = 15, float inward = 0)
    {
        Arm(Left, swing, spread, elbow, inward);
        Arm(Right, swing, spread, elbow, inward);
    }

    public void Leg(int side, float swing, float knee = 0, float spread = 0)
    {
        this[side == Left ? Joint.LeftThigh : Joint.RightThigh].Angles = new(-swing, 0, side * spread);
        this[side == Left ? Joint.LeftShin : Joint.RightShin].Angles = new(knee, 0, 0);
    }

    public void Legs(float swing, float knee = 0, float spread = 0)
    {
        Leg(Left, swing, knee, spread);
        Leg(Right, swing, knee, spread);
    }

    /// <summary>Bends both knees and lowers the hips so that the feet stay on the ground.</summary>
    public void Squat(float degrees)
    {
        Legs(degrees, degrees, degrees * 0.2f);
        Lift(Physique.ThighLength * (Maths.Cos(degrees) - 1), -Physique.ThighLength * Maths.Sin(degrees));
    }

    /// <summary>One foot ahead and one behind.</summary>
    public void Lunge(float amount)
    {
        Leg(Left, 34 * amount, 30 * amount);
        Leg(Right, -26 * amount, 8 * amount);
        Lift(-0.05f * amount);
    }

    public void Lift(float metres, float forward = 0) => this[Joint.Hips].Offset += new Vector3(0, metres, forward);

    public void Hips(float lean, float turn = 0, float roll = 0) => this[Joint.Hips].Angles = new(lean, turn, roll);

    public void Chest(float lean, float turn = 0, float roll = 0) => this[Joint.Chest].Angles = new(lean, turn, roll);

    public void Head(float nod, float turn = 0, float tilt = 0) => this[Joint.Head].Angles = new(nod, turn, tilt);

    /// <summary>Shorter and wider; negative stretches.</summary>
    public void Squash(float amount) => this[Joint.Stance].Stretch = new(amount / 2, -amount, amount / 2);

    /// <summary>1 shuts the eyes and a negative value widens them.</summary>
    public void Squint(float amount) => this[Joint.Eyes].Stretch.Y = -0.85f * amount;

    /// <summary>
    /// The tail and the crest stream back by <paramref name="wind"/> and swing sideways by <paramref name="sway"/>.
    /// </summary>
    public void Trail(float wind, float sway = 0)
    {
        this[Joint.Tail].Angles = new(wind, sway, 0);
        this[Joint.Crest].Angles = new(-wind * 0.3f, 0, sway * 0.3f);
    }

    private static Choreography Choreograph(Moves moves) => (phase, joints) => moves(phase, new(joints));
}
