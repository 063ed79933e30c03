// The game's managers are static, so one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests;

/// <summary>Gives each test an empty headless run, and fails it on a logged exception.</summary>
public abstract class EngineTest : HeadlessRun
{
    protected static T Spawn<T>(T component, Vector3 at = default) where T : Component =>
        new SceneObject(typeof(T).Name) { Transform = { Position = at } }.Add(component);

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but it was {actual}.");

    protected void AssertLogged(string text) => Assert.Contains(Lines, line => line.Text.Contains(text));

    /// <summary>Hands over the exceptions logged so far, for a test that expects them.</summary>
    protected List<LogLine> TakeExceptions()
    {
        var taken = Exceptions.ToList();
        Lines.RemoveAll(taken.Contains);
        return taken;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Exceptions.Any())
            Assert.Fail(string.Join('\n', Exceptions.Take(3)));
    }
}
