namespace Tests;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new(-1, 0, 4), new(1, 2, 6));

    [Theory]
    [InlineData(0, 1, 0, 0, 0, 1, 10, true)] // Straight through, along one axis.
    [InlineData(0, 1, 0, 0, 0, 1, 3.5f, false)] // It stops short.
    [InlineData(0, 1, 0, 0, 0, -1, 10, false)] // It points away.
    [InlineData(1.5f, 1, 0, 0, 0, 1, 10, false)] // It passes beside.
    [InlineData(-4, 1, 0, 1, 0, 1, 10, true)] // Slanting in through a side.
    [InlineData(-4, 5, 0, 1, -1, 1, 10, true)] // In from above.
    [InlineData(-4, 5, 0, 1, 0, 1, 10, false)] // Over the top.
    [InlineData(0, 1, 5, 1, 0, 0, 0.5f, true)] // Starting inside.
    public void A_ray_crosses_a_box_only_within_its_reach(
        float x, float y, float z, float dx, float dy, float dz, float reach, bool crosses)
    {
        var ray = new Ray(new(x, y, z), new(dx, dy, dz));
        Assert.Equal(crosses, Box.IsCrossedBy(ray, reach));
    }
}
