/*
 * Builds small rooms whose route leaps between floors, and compares the spots that the scene's
 * LandingLights report with the edges expected for each room. A table pairs every room with a
 * landing edge and a take-off edge, both null where no spots may appear. The theory looks a room
 * up by name, plays it, pools the spots of all the lights it finds and has Lines judge them.
 */
using Content;

namespace Tests;

public sealed class LandingLightsTests : GameTest
{
    /// <summary>An edge the lights or the kerb should line: where it runs across the course, how high, and how wide the floor is.</summary>
    private readonly record struct Edge(float Z, float Y, float Width);

    /// <summary>
    /// Each course jumps from a floor that ends at z 12 (8 m wide, or a 2 m walkway); some land on one that starts at z 16
    /// (8 m wide) or 17 (6 m).
    /// </summary>
    private static readonly Dictionary<string, (Action<Room> Build, Edge? Landing, Edge? TakeOff)> Courses = new()
    {
        ["a level gap over the sea"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            ObstacleCourses.Floor(room, 16, 20);
            room.Route.Jump((0, 0, 18));
            room.Exit((0, 0, 24));
        }, new(16, 0, 8), new(12, 0, 8)),
        ["a glide down to a narrower deck"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            // The deck is placed by its centre and is 6 deep, so its near edge lies at 20 - 6 / 2
            // = 17.
            room.Platform((0, -2, 20), (6, 6));
            room.Route.Glide((0, -2, 20));
            room.Exit((0, -2, 27));
        }, new(17, -2, 6), new(12, 0, 8)),
        ["a jump up onto a higher deck"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            room.Platform((0, 1.2f, 18), (8, 4));
            room.Route.Jump((0, 1.2f, 18));
            room.Exit((0, 1.2f, 24));
        }, new(16, 1.2f, 8), new(12, 0, 8)),
        ["a jump off the end of a narrow walkway"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12, width: 2);
            ObstacleCourses.Floor(room, 16, 20);
            room.Route.Jump((0, 0, 18));
            room.Exit((0, 0, 24));
        }, new(16, 0, 8), new(12, 0, 2)),
        ["a jump along an unbroken floor"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 20);
            room.Route.Jump((0, 0, 16));
            room.Exit((0, 0, 24));
        }, null, null),
        ["a jump over a step down onto firm ground"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            // This lower platform spans z 12 to 16, which closes the gap between the two floors.
            // The jump therefore crosses no pit, and both expected edges are null.
            room.Platform((0, -1, 14), (8, 4));
            ObstacleCourses.Floor(room, 16, 20);
            room.Route.Jump((0, 0, 18));
            room.Exit((0, 0, 24));
        }, null, null),
    };

    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void Lights_line_the_whole_near_edge_of_a_floor_leapt_to_over_a_pit_and_a_kerb_the_edge_leapt_from(string name)
    {
        var (build, landing, takeOff) = Courses[name];
        Play(ObstacleCourses.WorldOf(build));
        var lights = Scene.FindAll<LandingLights>().ToList();

        Lines(lights.SelectMany(light => light.Spots).ToList(), landing);
        Lines(lights.SelectMany(light => light.TakeOffs).ToList(), takeOff);
    }

    private static void Lines(List<Vector3> spots, Edge? edge)
    {
        // The pattern does not match null, so an expected edge of null demands an empty list;
        // otherwise it unpacks the edge for the checks below.
        if (edge is not var (z, y, width))
        {
            Assert.Empty(spots);
            return;
        }
        Assert.All(spots, spot =>
        {
            Assert.Equal(z, spot.Z, 0.1f);
            Assert.Equal(y, spot.Y, 0.05f);
            Assert.InRange(MathF.Abs(spot.X), 0, width / 2);
        });
        // Spots on the right edge could still be bunched in its middle, so their spread must come
        // within 2 m of the width: more than 6 m on a floor of 8. On the 2 m walkway any two spots
        // at different x will do. An empty list passes the check above but makes Max throw here.
        Assert.True(spots.Max(spot => spot.X) - spots.Min(spot => spot.X) > width - 2, $"The line spans {string.Join(", ", spots)}.");
    }
}
