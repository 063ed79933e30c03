/*
 * Probes a sandbank with rays cast straight down along 36 bearings, and checks that the ground
 * which bears a player stays above FloorLevel and ends 1 to 3 m beyond the given radius.
 */
using Content;

namespace Tests;

public sealed class SandbankTests : GameTest
{
    [Theory]
    [InlineData(12, 0.6f)]
    [InlineData(9.6f, 1.5f)]
    public void Nothing_to_stand_on_reaches_under_the_water_round_a_sandbank(float radius, float waterline)
    {
        var middle = new Vector3(0, WorldPlan.FloorLevel + waterline, 40);
        Play(ObstacleCourses.WorldOf(room =>
        {
            room.Put(SeasideProps.Sandbank(radius, waterline), middle);
            room.Exit((0, 0, 70));
        }));

        // The first is the greatest distance from the middle at which there is footing, the second
        // the smallest height. If no ray hits, the first fails its range.
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        foreach (var bearing in Enumerable.Range(0, 36).Select(i => i * 10f + 3))
        {
            for (var reach = 0f; reach < radius + 6; reach += 0.25f)
            {
                var above = middle + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * reach + Vector3.Up * 3;
                // The ray reaches 1.8 m below FloorLevel. A miss and a hit on dead ground are both
                // passed over, as neither counts as footing.
                if (!Physics.CastRay(new Ray(above, Vector3.Down), 3 + waterline + 1.8f, out var ground, Layers.GroundMask, Triggers.Ignore)
                    || ground.Collider.SceneObject.Layer == Layers.DeadGround)
                    continue;
                (highest, lowest) = (MathF.Max(highest, reach), MathF.Min(lowest, ground.Point.Y));
            }
        }

        Assert.True(lowest > WorldPlan.FloorLevel, $"There is sand to stand on {WorldPlan.FloorLevel - lowest:0.00} m under the water.");
        Assert.InRange(highest, radius + 1, radius + 3);
    }
}
