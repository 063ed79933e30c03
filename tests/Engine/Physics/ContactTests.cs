/*
 * Checks which trigger events are heard, and in what order, as capsules and bodies move through
 * zones, and how bodies answer to forces and to being placed. Listeners on zones and capsules
 * write into one shared list, so its order is the order of the calls across objects. Events come
 * with physics steps, so each test moves something, lets steps pass and then reads the list.
 */
namespace Tests;

public sealed class ContactTests : PhysicsTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Both_sides_hear_a_contact_and_leaving_one_zone_comes_before_entering_the_next()
    {
        Zone("a", default, new(4));
        Zone("b", new(10, 0, 0), new(4));
        var capsule = Capsule(default);
        capsule.SceneObject.Add(new Listener("capsule", heard));

        // Two steps are needed: the first brings the enter and the second the stay.
        Frame(Time.PhysicsStep * 2);
        Assert.Equal(["a enter", "capsule enter", "a stay", "capsule stay"], heard);

        heard.Clear();
        capsule.Transform.Position = new(10, 0, 0);
        Frame(Time.PhysicsStep);
        Assert.Equal(["a exit", "capsule exit", "b enter", "capsule enter"], heard);
    }

    [Fact]
    public void A_fast_faller_trips_a_thin_trigger_but_a_teleport_past_it_does_not()
    {
        Zone("sheet", default, new(10, 0.01f, 10));
        var capsule = Capsule(new(0, -10, 0));
        // A step passes below the sheet first, so that the jump to the other side starts from a
        // place the physics has seen.
        Frame(Time.PhysicsStep);
        capsule.Transform.Position = new(0, 10, 0);
        Frame(Time.PhysicsStep);
        Assert.Empty(heard);

        // The same stretch as the jump, from 10 down to -10, but made as a move, so the sheet must
        // notice it.
        capsule.Move(new(0, -20, 0));
        Frame(Time.PhysicsStep * 2);
        Assert.Equal(["sheet enter", "sheet exit"], heard);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_body_rolls_down_a_ramp_smoothly_into_a_trigger(bool isBarrel)
    {
        Box(default, new(10, 1, 40), new(15, 0, 0));
        Zone("bin", new(0, -3, 15), new(10, 6, 1));
        Collider shape = isBarrel ? new CylinderCollider { Height = 1.4f } : new SphereCollider();
        var body = Scene.Build(() => Spawn(shape, new(0, 4, -10)).SceneObject.Add(new RigidBody()));
        // Lays the barrel's axis across the ramp, so that it rolls down on its round side.
        body.Transform.Angles = new(0, 0, 90);

        FramesPerSecond = 144;
        Pass(1);
        // The time limit ends the loop if the body never arrives, and the check of the list then
        // fails.
        while (heard.Count == 0 && Time.Now < 10)
        {
            var before = body.Transform.Position.Z;
            Step();
            // The way made in a frame has to fit the velocity, or the body would be seen to jerk
            // between physics steps.
            Assert.Equal(body.Velocity.Z, (body.Transform.Position.Z - before) / Time.Delta, 1f);
        }

        Assert.Equal(["bin enter"], heard);
        Assert.Equal(0, body.Transform.Position.X, 0.5f);
        // Rolling without sliding, speed is spin times radius, here 0.5.
        Assert.Equal(body.Velocity.Length(), body.Spin.X * 0.5f, 1.5f);
    }

    [Fact]
    public void A_force_acts_for_one_step_and_a_body_goes_on_from_where_it_is_put()
    {
        var body = Spawn(new RigidBody { Mass = 2, Gravity = 0 });
        body.AddForce(new(100, 0, 0));
        Pass(0.1f);
        // 100 / 2 is 50 m/s², which makes 1 m/s in a step of 0.02 s. Acting for the whole 0.1 s it
        // would make 5.
        Assert.Equal(1, body.Velocity.X, 0.02f);

        (body.Transform.Position, body.Velocity) = (new(0, 50, 0), Vector3.Zero);
        Pass(0.1f);
        AssertNear(new(0, 50, 0), body.Transform.Position);
    }

    private void Zone(string name, Vector3 at, Vector3 size) => Box(at, size, isTrigger: true).SceneObject.Add(new Listener(name, heard));

    private sealed class Listener(string name, List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add($"{name} enter");

        protected override void OnTriggerStay(Collider other) => heard.Add($"{name} stay");

        protected override void OnTriggerExit(Collider other) => heard.Add($"{name} exit");
    }
}
