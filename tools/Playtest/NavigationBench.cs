/*
 * Gives the median time of baking a freshly built room and the median time per path through it.
 * Both measurements share one headless run, and the paths cross the last room that the baking
 * rounds left active.
 */
using System.Diagnostics;

namespace Playtest;

/// <summary>Times the baking of a cluttered 60 m room, and 30 m paths through it.</summary>
internal static class NavigationBench
{
    private const float Half = 30;
    private const int Props = 80;

    public static string Figures()
    {
        using var run = new HeadlessRun();
        NavSurface? room = null;
        var bake = Median(15, () =>
        {
            room?.SceneObject.SetActive(false);
            room = BuildRoom();
            // The watch starts once the room is built, so that the figure holds the first query,
            // which has the baking to do, and not the making of colliders.
            var watch = Stopwatch.StartNew();
            Navigation.Sample(default, 1, out _);
            return watch.Elapsed.TotalMilliseconds;
        });

        var path = new NavPath();
        // The list fixes the trips before timing. Left lazy, each round would draw new ones and
        // time their sampling too.
        var trips = Enumerable.Range(0, 2000).Select(_ => Trip()).ToList();
        var search = Median(31, () =>
        {
            var watch = Stopwatch.StartNew();
            foreach (var (from, to) in trips)
                Navigation.FindPath(from, to, path);
            return watch.Elapsed.TotalMicroseconds / trips.Count;
        });
        return $"path_us={search:F1} bake_ms={bake:F1}";
    }

    /// <summary>
    /// Both callers pass an odd count, so there is a true middle: of 15 rounds, index 7 has seven
    /// on either side.
    /// </summary>
    private static double Median(int rounds, Func<double> measure) =>
        Enumerable.Range(0, rounds).Select(_ => measure()).Order().ElementAt(rounds / 2);

    private static NavSurface BuildRoom()
    {
        var room = new SceneObject("Room");
        room.Add(new BoxCollider { Size = new(2 * Half, 1, 2 * Half), Center = new(0, -0.5f, 0) });
        for (var i = 0; i < Props; i++)
        {
            var prop = room.Child("Prop", new(Dice.Range(-Half, Half), 1.5f, Dice.Range(-Half, Half)));
            prop.Transform.Angles = new(0, Dice.Range(0f, 360), 0);
            if (i % 4 == 0)
                prop.Add(new CylinderCollider { Radius = Dice.Range(0.4f, 1.5f), Height = 3 });
            else
                prop.Add(new BoxCollider { Size = new(Dice.Range(1f, 3), 3, Dice.Range(1f, 6)) });
        }
        return room.Add<NavSurface>();
    }

    private static (Vector3 From, Vector3 To) Trip()
    {
        // The middle lies within 14 of the centre on each axis and an end 15 further, so no
        // coordinate passes 29 and both ends fall on the floor, which reaches 30. Sampling then
        // moves an end that landed in a prop to walkable ground.
        var middle = new Vector3(Dice.Range(-14f, 14), 0, Dice.Range(-14f, 14));
        var half = Quaternion.Euler(0, Dice.Range(0f, 360), 0) * Vector3.Forward * 15;
        Navigation.Sample(middle - half, 10, out var from);
        Navigation.Sample(middle + half, 10, out var to);
        return (from, to);
    }
}
