using Content;

namespace Tests;

public sealed class LandingLightsTests : GameTest
{
    /// <summary>Each course jumps from a floor that ends at z 12; some land on one that starts at z 16 (8 m wide) or 17 (6 m).</summary>
    private static readonly Dictionary<string, (Action<Room> Build, (float Z, float Y, float Width)? Edge)> Courses = new()
    {
        ["a level gap over the sea"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            ObstacleCourses.Floor(room, 16, 20);
            room.Route.Jump((0, 0, 18));
            room.Exit((0, 0, 24));
        }, (16, 0, 8)),
        ["a glide down to a narrower deck"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            room.Platform((0, -2, 20), (6, 6));
            room.Route.Glide((0, -2, 20));
            room.Exit((0, -2, 27));
        }, (17, -2, 6)),
        ["a jump up onto a higher deck"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            room.Platform((0, 1.2f, 18), (8, 4));
            room.Route.Jump((0, 1.2f, 18));
            room.Exit((0, 1.2f, 24));
        }, (16, 1.2f, 8)),
        ["a jump along an unbroken floor"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 20);
            room.Route.Jump((0, 0, 16));
            room.Exit((0, 0, 24));
        }, null),
        ["a jump over a step down onto firm ground"] = (room =>
        {
            ObstacleCourses.Floor(room, 4, 12);
            room.Platform((0, -1, 14), (8, 4));
            ObstacleCourses.Floor(room, 16, 20);
            room.Route.Jump((0, 0, 18));
            room.Exit((0, 0, 24));
        }, null),
    };

    public static TheoryData<string> CourseNames => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void Lights_line_the_whole_near_edge_of_a_floor_leapt_to_over_a_pit_and_nothing_else(string name)
    {
        var (build, edge) = Courses[name];
        Play(ObstacleCourses.WorldOf(build));
        var spots = Scene.FindAll<LandingLights>().SelectMany(lights => lights.Spots).ToList();

        if (edge is not var (z, y, width))
        {
            Assert.Empty(spots);
            return;
        }
        Assert.All(spots, spot =>
        {
            Assert.InRange(spot.Z, z - 0.05f, z + 0.1f);
            Assert.Equal(y, spot.Y, 0.05f);
            Assert.InRange(MathF.Abs(spot.X), 0, width / 2);
        });
        Assert.True(spots.Max(spot => spot.X) - spots.Min(spot => spot.X) > width - 2, $"The lights span {string.Join(", ", spots)}.");
    }
}
