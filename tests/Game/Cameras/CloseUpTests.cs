/*
 * Figures and name tags are placed at chosen distances from a camera at the origin, and the tests
 * read how far they have faded. The constructor adds that camera before either test runs.
 */
using Content;

namespace Tests;

public sealed class CloseUpTests : EngineTest
{
    public CloseUpTests() => new SceneObject("Camera").Add<Camera>();

    [Fact]
    public void A_figure_thins_out_as_the_camera_nears_it_and_comes_back_whole_as_it_leaves()
    {
        var body = new SceneObject("Passer-by");
        var graphic = CharacterRig.Graphic(body.Transform);
        graphic.ChangeModel(Skins.All()[0]);
        body.Add(new CloseUpHider { graphic = graphic });

        // The distances run in and out again, so 3.5 m must give a partial fade in both
        // directions, and 7 m none.
        foreach (var (distance, least, most) in new[] { (7f, 0f, 0f), (3.5f, 0.2f, 0.8f), (2f, 1f, 1f), (3.5f, 0.2f, 0.8f), (7f, 0f, 0f) })
        {
            body.Transform.Position = new(0, -1.2f, distance);
            Step();
            var renderers = body.GetAllInChildren<MeshRenderer>();
            Assert.NotEmpty(renderers);
            Assert.All(renderers, renderer => Assert.InRange(renderer.Faded, least, most));
        }
    }

    [Fact]
    public void Of_names_that_overlap_on_the_screen_only_the_nearest_shows()
    {
        // The first two lie in the same direction, since 2 / 10 = 4 / 20, and so cover each other.
        // The third is on the other side.
        WorldText[] names = [Name(new(2, 0, 10)), Name(new(4, 0, 20)), Name(new(-3, 0, 20))];
        Pass(0.5f);
        Assert.Equal([1, 0, 1], names.Select(name => name.Color.A));

        names[0].SceneObject.SetActive(false);
        // Half a second gives the fade time to finish, as the alpha must be exactly 1.
        Pass(0.5f);
        Assert.Equal(1, names[1].Color.A);
    }

    private static WorldText Name(Vector3 at)
    {
        var tag = new SceneObject("Name") { Transform = { Position = at } };
        var text = tag.Add(new WorldText());
        tag.Add(new NameTag { fade = tag.Add(new CloseUpFade { text = text }) });
        return text;
    }
}
