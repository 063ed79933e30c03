/*
 * Tests how pooled objects are reused when they are recycled twice, recycled by their own timer or
 * destroyed while waiting in the pool. Both tests spawn from one template that recycles itself
 * after 2 s.
 */
namespace Tests;

public sealed class PoolTests : EngineTest
{
    private readonly RecyclableObject spark;

    // In the constructor, so that the template is made in this test's run, which a field initializer would precede.
    public PoolTests() =>
        spark = Template.Of("Spark", () => new SceneObject("").Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 2 }));

    [Fact]
    public void An_object_recycled_twice_is_handed_out_once_with_a_fresh_timer()
    {
        var first = PoolObjects.Spawn(spark);
        Pass(1);
        first.Recycle();
        // The second call must not queue the object again, or the two spawns below would both
        // return it.
        first.Recycle();

        Assert.Same(first, PoolObjects.Spawn(spark));
        Assert.NotSame(first, PoolObjects.Spawn(spark));
        // This is 2.5 s after the first spawn but 1.5 s after the second, so only a timer left
        // over from the first use would have recycled it.
        Pass(1.5f);
        Assert.False(first.IsInPool);
        Pass(0.6f);
        Assert.True(first.IsInPool && !first.SceneObject.IsActive);
    }

    [Fact]
    public void A_destroyed_object_in_the_queue_is_replaced()
    {
        var first = PoolObjects.Spawn(spark);
        first.Recycle();
        // The pool still holds this object when it is destroyed, so the next spawn must pass over
        // it.
        first.SceneObject.Destroy();
        Step();

        Assert.True(PoolObjects.Spawn(spark).Exists());
    }
}
