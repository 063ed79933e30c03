/*
 * Checks which places the navigation mesh joins and which paths it finds. Tests put blocks, ramps,
 * links and gates on the base class's surface and then ask for a path or sample a point; StatusOf
 * also leaves the route in Path for closer checks. A Partial status means the goal was not
 * reached, and Invalid that there was no mesh to search.
 */
namespace Tests;

public class NavMeshTests : NavigationTest
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-2, 0, true)]
    [InlineData(0.1f, 0, true)]
    [InlineData(0, 0.5f, true)]
    [InlineData(-1, -0.4f, true)]
    [InlineData(0, 0.6f, false)]
    [InlineData(0.5f, 0, false)]
    public void Platforms_join_over_a_crack_or_a_step_and_no_more(float gap, float rise, bool joined)
    {
        var turn = Quaternion.Euler(0, 33, 0);
        // The slabs are 6 long, so gap is the space between their edges, and -2 an overlap. The
        // turn of 33 degrees keeps those edges off the world's axes.
        var far = turn * new Vector3(0, rise, 6 + gap);
        Block(default, new(4, 1, 6), yaw: 33);
        Block(far, new(4, 1, 6), yaw: 33);

        Assert.Equal(joined ? NavPathStatus.Complete : NavPathStatus.Partial, StatusOf(default, far));
        // Just the two ends: a joined crossing is one straight line, with no corner at the seam.
        Assert.Equal(2, Path.Count);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void The_floor_overhead_is_reached_by_its_ramp_unless_that_is_too_steep(float run, bool climbable)
    {
        Floor(30);
        Block(new(0, 3, 0), new(6, 0.5f, 6));
        // The ramp rises 3 over its run: about 37 degrees for 4, and 56 for 2.
        Surface.SceneObject.Child("Ramp", new(0, 0, 3)).Add(new ConvexCollider(
            new(-1, 0, 0), new(1, 0, 0), new(-1, 3, 0), new(1, 3, 0), new(-1, 0, run), new(1, 0, run)));

        Assert.Equal(climbable ? NavPathStatus.Complete : NavPathStatus.Partial, StatusOf(default, new(0, 3, 0)));
        // Out to the ramp's foot, up it and back to the middle is 7 + 5 + 3 = 15, plus a way round
        // its solid side. When it is too steep, the path ends where it began, right below the
        // goal.
        Assert.InRange(Path.Length, climbable ? 14 : 0, climbable ? 18 : 0.01);
    }

    [Fact]
    public void A_spiral_stair_is_climbed_through_all_its_turns()
    {
        Floor();
        Surface.SceneObject.Child("Newel", new(0, 8, 0)).Add(new CylinderCollider { Radius = 2, Height = 16 });
        var top = Vector3.Zero;
        // 48 steps of 15 degrees make two full turns, each 24 * 0.3 = 7.2 above the one before, so
        // the upper turn must not be confused with the lower. The assignment to top leaves it at
        // the last step.
        for (var i = 1; i <= 48; i++)
            Block(top = Quaternion.Euler(0, i * 15, 0) * new Vector3(0, i * 0.3f, 3.5f), new(1.4f, 0.3f, 3), yaw: i * 15);

        Assert.Equal(NavPathStatus.Complete, StatusOf(new(-8, 0, 8), top));
        Assert.InRange(Path.Length, 35, 50);
    }

    [Fact]
    public void There_is_no_ground_under_a_low_roof_on_a_forbidden_floor_or_at_a_brink()
    {
        Floor();
        Block(new(5, 1.9f, 0), new(3, 0.4f, 3));
        Block(new(-5, 0.02f, 0), new(3, 0.1f, 3)).SceneObject.Layer = ForbiddenLayer;

        // The small radius keeps good ground nearby from counting as a hit.
        Assert.All([new Vector3(5, 0, 0), new(-5, 0, 0), new(0, 0, 10)], point => Assert.False(Navigation.Sample(point, 0.1f, out _)));
        Assert.False(Navigation.Sample(new(0, 100, 0), 30, out var miss));
        // A failed sample gives a point immensely far off, so its position must not be used
        // without checking the result.
        Assert.True(miss.Length() > 9999999);
    }

    [Fact]
    public void Obstacles_links_and_surfaces_take_effect_as_they_are_switched()
    {
        Floor();
        Vector3 from = new(0, 0, -5), to = new(0, 0, 5);
        var gate = Gate();
        Assert.Equal(NavPathStatus.Partial, StatusOf(from, to));
        Assert.True(Navigation.Raycast(from, to, out var stop));
        AssertNear(new(0, 0, -0.9f), stop);

        // The link is not two-way, so it completes the path from its Start side only, and a search
        // limited to Ground does not use it.
        var link = Spawn(new NavLink { Start = new(3, 0, -2), End = new(3, 0, 2) });
        Assert.Equal(NavPathStatus.Complete, StatusOf(from, to));
        Assert.Equal([from, link.Start, link.End, to], Path.ToArray());
        Assert.Equal(NavPathStatus.Partial, StatusOf(to, from));
        Assert.Equal(NavPathStatus.Partial, StatusOf(from, to, NavAreas.Ground));

        link.Enabled = false;
        Assert.Equal(NavPathStatus.Partial, StatusOf(from, to));
        gate.Enabled = false;
        Assert.False(Navigation.Raycast(from, to, out _));
        // Without a surface the answer turns from Partial to Invalid.
        Surface.Enabled = false;
        Assert.Equal(NavPathStatus.Invalid, StatusOf(from, to));
    }

    [Fact]
    public void The_nearest_by_path_is_never_one_that_cannot_be_reached()
    {
        Floor();
        Block(new(0, 3, 2), new(2, 3, 2));
        // In turn: off the mesh, on a block too high to climb, 8 away and 6 away. The block is
        // nearest in a straight line, but the last place must win.
        Vector3[] places = [new(0, 100, 0), new(0, 3, 2), new(8, 0, 0), new(-6, 0, 0)];
        var things = places.Select(at => Spawn(new Blank(), at)).ToList();

        Assert.Same(things[3], NavmeshExtension.GetNearestInNav(things, default, 1));
        Assert.Empty(NavmeshExtension.GetPath(default, new(0, 100, 0), 30));
        // The points lie up to 5 from the centre. The first, aimed at Z = 4, is stopped at 0.6
        // before the block's face at 1; the opposite one gets its full length, to -6.
        var fan = NavmeshExtension.GetMovablePoints(new(0, 0, -1), 1, 5);
        AssertNear(new(0, 0, 0.6f), fan[0]);
        AssertNear(new(0, 0, -6), NavmeshExtension.GetFurthestInNav(fan, default, 30));
    }
}
