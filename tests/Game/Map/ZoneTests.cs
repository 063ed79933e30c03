namespace Tests;

public class ZoneTests : EngineTest
{
    [Fact]
    public void Overlapping_areas_of_a_group_count_as_one()
    {
        var (player, first, second) = (new PlayerZid(), Spawn(new PlayerTriggerAreaZid()), Spawn(new PlayerTriggerAreaZid()));
        var group = Spawn(new GroupPlayerTriggerArea { areas = [first, second] });
        var inside = new List<bool>();
        group.OnPlayerEnterGroup += _ => inside.Add(true);
        group.OnPlayerExitGroup += _ => inside.Add(false);
        Step();

        // An exit whose enter was withheld must not put the count out.
        second.OnPlayerExit(player);
        inside.Clear();

        first.OnPlayerEnter(player);
        second.OnPlayerEnter(player);
        first.OnPlayerExit(player);
        Assert.Equal([true], inside);
        second.OnPlayerExit(player);
        Assert.Equal([true, false], inside);
    }

    [Fact]
    public void A_dynamic_group_is_shown_until_every_zone_has_been_left()
    {
        var group = Spawn(new DynamicGroupZid { main = new SceneObject("Main") });
        var (first, second) = (new DynamicZoneZid(), new DynamicZoneZid());

        group.OnPlayerEnterZone(first);
        group.OnPlayerEnterZone(first);
        group.OnPlayerEnterZone(second);
        group.OnPlayerExitZone(first);
        Assert.True(group.main.ActiveSelf);
        group.OnPlayerExitZone(second);
        Assert.False(group.main.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 0, 3)] // Halfway between two points the earlier one counts.
    [InlineData(0, 1.1f, 3, 0)]
    [InlineData(9, 2, 3, 0)] // Beyond the end it keeps to the last stretch.
    public void A_slide_pushes_from_its_nearest_point_towards_the_next(float x, float z, float pushX, float pushZ)
    {
        var slide = new EnvForcePath { force = 3, path = [Vector3.Zero, new(0, 0, 2), new(5, 0, 2)] };
        AssertNear(new(pushX, 0, pushZ), slide.GetForce(new(x, 0, z)));
    }
}
