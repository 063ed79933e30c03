/*
 * Starts a whole game session in a single test world and gives the player tests short ways to
 * press keys, place the player and read its state. Construction runs until play begins and then
 * lets the player settle, so a derived test starts standing still. Disposal ends the session first
 * and then fails the test if any exception was recorded.
 */
using Content;

namespace Tests;

/// <summary>The real game in play, the player at the origin of a wide bare floor and looking along +z.</summary>
public abstract class PlayerTest : GameSession
{
    protected PlayerTest() : this(new RecordedAnalytics()) { }

    /// <summary>
    /// The second constructor exists so that one recorder goes both to the session's services and
    /// to the property the tests read.
    /// </summary>
    private PlayerTest(RecordedAnalytics analytics)
        : base(worlds: [new("Test", Theme.Harbour, new RoomPlan("Floor", room => room.Platform((0, 0, 0), (60, 60))))],
            services: new(Analytics: analytics))
    {
        Analytics = analytics;
        RunUntilInPlay();
        Player.Mover.SetPosition(default, Quaternion.Identity);
        Pass(0.5f);
    }

    public static TheoryData<int> FrameRates => [30, 60, 144];

    protected RecordedAnalytics Analytics { get; }

    protected Room Room => Scene.Find<Room>()!;

    protected Vector3 Feet => Player.Transform.Position;

    protected AnimationState Pose => Player.Graphic.Model.Animator.CurrentState;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        EngineTest.AssertNear(expected, actual, tolerance);

    protected void Hold(params Key[] keys) => Array.ForEach(keys, key => Input.SetKey(key, true));

    protected void Release(params Key[] keys) => Array.ForEach(keys, key => Input.SetKey(key, false));

    protected void PutAt(Spot spot) => Player.Mover.SetPosition(spot, Quaternion.Identity);

    /// <summary>
    /// Returns at once if the player is already on the ground, so a jump must have taken off before
    /// this is called.
    /// </summary>
    protected void AwaitLanding() => Await(() => Player.IsGrounded, "a landing");

    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(Exceptions);
    }
}
