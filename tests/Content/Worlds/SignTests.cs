/*
 * Looks for signs whose wording can be read from one side only. The test starts a session with the
 * world under test at the head of the list, walks up from each text to the sign that carries it,
 * and compares which way the texts of that sign face.
 */
using Content;

namespace Tests;

public sealed class SignTests : IDisposable
{
    private static readonly string[] Standing = ["Sign", "Arch", "Signboard"];

    /// <summary>
    /// Set by the test itself, because the session needs the world's name; Dispose relies on that
    /// having happened.
    /// </summary>
    private GameSession game = null!;

    public static TheoryData<string> WorldNames => [.. Worlds.All.Select(world => world.Name)];

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Exceptions);
    }

    /// <summary>A player who comes from the room before meets a room's sign from behind.</summary>
    [Theory]
    [MemberData(nameof(WorldNames))]
    public void Every_sign_in_the_open_says_the_same_on_its_back(string name)
    {
        var world = Worlds.All.First(plan => plan.Name == name);
        game = new GameSession(worlds: [world, .. Worlds.All.Where(other => other.ID != world.ID)]);
        game.RunUntilInPlay();

        var signs = Scene.FindAll<WorldText>().Select(text => StandingSign(text.Transform)).OfType<Transform>().Distinct().ToList();
        // Equal wordings are grouped, and the sign of the dot product tells front (1) from back
        // (-1), so a wording with one distinct value is reported.
        var oneFaced = signs.SelectMany(sign => sign.SceneObject.GetAllInChildren<WorldText>()
                .GroupBy(text => text.Text)
                .Where(faces => faces.Select(text => MathF.Sign(Vector3.Dot(text.Transform.Forward, sign.Forward))).Distinct().Count() < 2)
                .Select(faces => $"{sign.SceneObject.Name} \"{faces.Key}\""))
            .ToList();

        // Without this count, finding no signs at all would pass.
        Assert.True(signs.Count >= world.Rooms.Length, $"{signs.Count} signs.");
        Assert.Empty(oneFaced);
    }

    /// <summary>
    /// Gives the nearest match, starting with the transform itself, or null for text on no such
    /// sign, which OfType drops.
    /// </summary>
    private static Transform? StandingSign(Transform? from)
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            if (Standing.Contains(at.SceneObject.Name))
                return at;
        }
        return null;
    }
}
