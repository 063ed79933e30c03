using Content;

namespace Tests;

public sealed class QuaysideTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void The_hint_about_running_greets_a_player_who_has_not_yet_taken_a_step()
    {
        var harbour = Worlds.All.Single(world => world.Name == "Harbour");
        game.SaveReached(harbour, harbour.Rooms[0]);
        game.RunUntilInPlay();
        game.Pass(1);

        // Out of its reach from the checkpoint, it showed only to one who had already run there.
        Assert.Contains(Scene.FindAll<HintPlate>(), plate => plate.SceneObject.IsActive && plate.Text == "Run with W A S D");
    }
}
