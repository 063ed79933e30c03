/*
 * Sends a player up each ladder of the Container Yard with forward held for eight seconds, and
 * checks that they end alive on top of the stack. The room field is set once play has begun and
 * must be set before Feet is read, as Feet is measured in that room's space.
 */
using Content;

namespace Tests;

public sealed class ContainerYardTests : IDisposable
{
    private const float StackTop = 5.2f;

    private readonly GameSession game = new() { FramesPerSecond = 30 };
    private Room room = null!;

    private Vector3 Feet => room.Transform.ToLocal(game.Player.Transform.Position);

    public void Dispose()
    {
        game.Dispose();
        // Checked after the session is closed, so that exceptions recorded while closing count
        // too.
        Assert.Empty(game.Exceptions);
    }

    /// <summary>The foot of each ladder that climbs onto a stack, and the way it faces.</summary>
    public static TheoryData<float, float, float> Ladders => new()
    {
        { -1.3f, 30, 0 },
        { 10, 30.4f, 0 },
        { 24, 30.4f, 0 },
        { 28, 35.6f, 180 },
        { 10.5f, 79.4f, 180 },
    };

    [Theory]
    [MemberData(nameof(Ladders))]
    public void Holding_forward_up_a_ladder_and_on_over_the_top_ends_against_a_rail_and_not_in_the_sea(float x, float z, float yaw)
    {
        var world = Worlds.All.Single(plan => plan.Rooms.Any(plan => plan.Name == "Container Yard"));
        game.SaveReached(world, world.Rooms.Single(plan => plan.Name == "Container Yard"));
        game.RunUntilInPlay();
        room = game.CurrentRoom.SceneObject.GetInParents<Room>()!;

        var forward = room.Transform.Rotation * (Quaternion.Euler(0, yaw, 0) * Vector3.Forward);
        // The start is 1.5 m in front of the ladder's foot, facing it.
        game.Player.Mover.SetPosition(room.ToWorld(new Vector3(x, 0, z)) - forward * 1.5f, Quaternion.Look(forward));
        var hands = new Hands(game.Input);
        for (var frames = 8 * game.FramesPerSecond; frames > 0; frames--)
        {
            // Steering is relative to the camera, so the direction is turned back by the camera's
            // yaw in every frame; otherwise the player would veer off whenever the camera turned.
            var seen = Quaternion.Euler(0, -Camera.Main!.Transform.Forward.Yaw, 0) * forward;
            hands.Steer(new(seen.X, seen.Z));
            hands.Send();
            game.Step();
        }

        Assert.True(game.Player.IsAlive && Feet.Y > StackTop - 0.2f, $"Up the ladder at ({x}, {z}) and on to {Feet}.");
    }
}
