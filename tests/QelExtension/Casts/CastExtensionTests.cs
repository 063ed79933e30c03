/*
 * Checks where casts start and what they may hit, using a turned and scaled caster in front of a
 * trigger and a solid box.
 */
namespace Tests;

public sealed class CastExtensionTests : PhysicsTest
{
    [Fact]
    public void Casts_run_in_the_casters_axes_share_one_answer_and_only_spheres_may_hit_triggers()
    {
        var caster = new SceneObject("Caster") { Transform = { Angles = new(0, 90, 0), LocalScale = new(5) } }.Transform;
        var trigger = Box(new(3, 0, -2), Vector3.One, isTrigger: true);
        Box(new(6, 0, -2), Vector3.One);

        var ray = CastExtension.RayCast(caster, Vector3.Forward, new(2, 0, 1), 5, Physics.AllLayers);
        // With a yaw of 90° the offset (2, 0, 1) leads to (1, 0, -2), unaffected by the scale. The
        // ray runs along +x through the trigger to the box's face at 6 - 0.5 = 5.5.
        AssertNear(new(5.5f, 0, -2), ray.Hit.Point);

        var sphere = CastExtension.SphereCast(caster, Vector3.Forward, new(2, 0, 1), 0.2f, 5, Physics.AllLayers, ignoreTrigger: false);
        // Both casts return the same object, so a result must be read before the next cast
        // overwrites it.
        Assert.Same(ray, sphere);
        Assert.Same(trigger, sphere.Hit.Collider);
        // The sphere reaches 1 + 4 + 0.2 = 5.2, short of the box at 5.5, and the trigger is
        // ignored.
        Assert.False(CastExtension.SphereCast(caster, Vector3.Forward, new(2, 0, 1), 0.2f, 4, Physics.AllLayers, ignoreTrigger: true).IsHit);
    }
}
