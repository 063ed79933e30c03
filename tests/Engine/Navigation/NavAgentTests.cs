/*
 * Sends agents across simple floors and checks where they are, both on the way and at the end.
 * Each test lays its ground with the helpers of the base class, spawns agents with a destination
 * and lets time pass. Checks hung on Stepped hold for each frame, so a passing overshoot or touch
 * fails even if the final place is right.
 */
namespace Tests;

public class NavAgentTests : NavigationTest
{
    [Theory]
    [InlineData(30, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 2)]
    public void A_fast_agent_brakes_and_stands_at_its_stopping_distance(int framesPerSecond, float stoppingDistance)
    {
        FramesPerSecond = framesPerSecond;
        Floor(100);
        // Full speed takes 20 / 15 = 1.33 seconds, and braking from it needs 20² / 30 = 13.3
        // units, so the agent must slow down well before its goal.
        var agent = Spawn(new NavAgent { Speed = 20, Acceleration = 15, StoppingDistance = stoppingDistance, Destination = new(40, 0, 0) });
        Stepped += () => Assert.InRange(agent.Transform.Position.X, 0, 40 - stoppingDistance + 0.01f);

        Assert.True(PassUntil(() => agent.Velocity.Length() > 19.9f, 1.5f));
        Pass(2.5f);
        AssertNear(new(40 - stoppingDistance, 0, 0), agent.Transform.Position, 0.01f);
        AssertNear(Vector3.Right, agent.Transform.Forward);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Of_two_that_meet_the_lesser_makes_way()
    {
        Floor();
        // The one with priority 10 must keep to its line at X = 0, while the other, left at the
        // default, steps aside.
        var greater = Spawn(new NavAgent { AvoidancePriority = 10, Destination = new(0, 0, 5) }, new(0, 0, -5));
        var lesser = Spawn(new NavAgent { Destination = new(0, 0, -5) }, new(0, 0, 5));
        Stepped += () =>
        {
            Assert.Equal(0, greater.Transform.Position.X, 0.001);
            Assert.True(Vector3.Distance(greater.Transform.Position, lesser.Transform.Position) > 0.6f);
        };

        Pass(5);
        AssertNear(new(0, 0, -5), lesser.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_is_crossed_by_the_agent_or_waited_at(bool byItself)
    {
        Floor(6);
        Block(new(0, 2, 10), new(6, 1, 6));
        var link = Spawn(new NavLink { Start = new(0, 2, 8), End = new(0, 0, 2), IsTwoWay = true });
        var agent = Spawn(new NavAgent { Areas = NavAreas.All, CrossesLinksItself = byItself, Destination = new(2, 2, 10) });
        Pass(5);

        if (!byItself)
        {
            // The agent comes from below and so enters the two-way link at its End; LinkEnd is
            // then the far side, Start. It stays there until CompleteLink is called.
            AssertNear(link.End, agent.Transform.Position);
            Assert.Equal((link, link.Start), (agent.Link, agent.LinkEnd));
            agent.CompleteLink();
            Pass(2);
        }
        AssertNear(new(2, 2, 10), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_waits_at_a_closed_gate_and_goes_on_when_it_opens()
    {
        Floor();
        var agent = Spawn(new NavAgent { Destination = new(0, 0, 5) }, new(0, 0, -5));
        Pass(0.5f);
        // The gate appears when the agent is already under way, so the route it set out on has to
        // be given up.
        var gate = Gate();
        Pass(3);
        AssertNear(new(0, 0, -0.9f), agent.Transform.Position, 0.01f);

        // Lifting the gate, rather than disabling it, shows that a moved obstacle is noticed as
        // well.
        gate.Transform.Position += Vector3.Up * 3;
        Pass(3);
        AssertNear(new(0, 0, 5), agent.Transform.Position, 0.01f);
    }
}
