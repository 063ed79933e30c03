/*
 * Plays a world the way a player would who simply keeps holding one direction at a ladder. The
 * test saves the first room as reached, runs until play begins, stands the player before each
 * ladder in turn and steers through the session's input, one frame at a time. One session serves
 * all ladders of a world, and its disposal comes before the check that it gathered no exceptions.
 */
using Content;

namespace Tests;

public sealed class LadderTests : IDisposable
{
    private readonly GameSession game = new() { FramesPerSecond = 30 };

    /// <summary>The worlds with ladders.</summary>
    public static TheoryData<string> WorldNames => ["Harbour", "Skyworks"];

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Exceptions);
    }

    [Theory]
    [MemberData(nameof(WorldNames))]
    public void Holding_forward_up_any_ladder_and_on_over_its_top_never_ends_down_in_the_sea_or_the_clouds(string name)
    {
        var world = Worlds.All.Single(world => world.Name == name);
        game.SaveReached(world, world.Rooms[0]);
        game.RunUntilInPlay();
        var ladders = Scene.FindAll<Collider>().Where(collider => collider.SceneObject.Layer == Layers.Ladder).ToList();
        Assert.NotEmpty(ladders);

        foreach (var ladder in ladders.Select(collider => collider.Transform))
        {
            var forward = ladder.Forward.Flat.Normalized;
            game.Player.Mover.SetPosition(ladder.Position - forward * 1.5f, Quaternion.Look(forward));
            var hands = new Hands(game.Input);
            // Eight seconds of frames, 240 at 30 per second, cut short by a death so that the
            // check below reports it.
            for (var frames = 8 * game.FramesPerSecond; frames > 0 && game.Player.IsAlive; frames--)
            {
                // The camera may swing during the climb, so the world direction is turned back by
                // its yaw afresh each frame: with the camera at yaw 90, a ladder facing right is
                // steered as (0, 1).
                var seen = Quaternion.Euler(0, -Camera.Main!.Transform.Forward.Yaw, 0) * forward;
                hands.Steer(new(seen.X, seen.Z));
                hands.Send();
                game.Step();
            }
            hands.Send();

            // Down at the level of the world's floor is in the sea, or on something that stands in it with no way back.
            Assert.True(game.Player.IsAlive && game.Player.Transform.Position.Y > WorldPlan.FloorLevel + 1,
                $"Up the ladder of {ladder.SceneObject.GetInParents<Room>()!.Data.Name} at {ladder.Position} and on to {game.Player.Transform.Position}.");
        }
    }
}
