/*
 * Checks hit points through the events they raise, and regeneration together with the bar that
 * displays it. Handlers are attached before the first frame, so the announcement of the starting
 * value is heard too.
 */
namespace Tests;

public sealed class HealthTests : EngineTest
{
    [Fact]
    public void Each_change_raises_its_events_in_order()
    {
        var health = Spawn(new Health { maxHP = 5 });
        List<string> heard = [];
        health.OnHPChanged += (current, max) => heard.Add($"{current}/{max}");
        health.OnTakeDamage += (_, left) => heard.Add($"hit:{left}");
        health.OnHealing += current => heard.Add($"healed:{current}");
        health.OnRecover += current => heard.Add($"recovered:{current}");
        health.OnDeath += _ => heard.Add("dead");

        Step();
        health.Heal(1);
        health.TakeDamage(3, health.Transform);
        health.Heal(1);
        Step();
        health.TakeDamage(9, health.Transform);
        health.Recover();

        // Healing at full health adds no "healed". A hit of 3 gives 2/5 and then hit:2, while the
        // hit of 9 stops at 0 and raises "dead" instead of "hit". Heal and Recover report the
        // value both before and after their own event.
        Assert.Equal("5/5 2/5 hit:2 3/5 healed:3 3/5 0/5 dead 5/5 recovered:5 5/5", string.Join(' ', heard));
    }

    [Fact]
    public void Regeneration_waits_out_every_hit_and_the_bar_shows_from_the_first_wound_to_death()
    {
        var health = Spawn(new Health { maxHP = 10, autoRecover = true, recoverPercent = 0.25f, recoverDelay = new(1) });
        var bar = Spawn(new HealthBar { health = health, fillImage = Spawn(new Image()) });
        Pass(0.9f);
        Assert.False(bar.IsLive);

        health.TakeDamage(5, health.Transform);
        Pass(0.9f);
        Assert.Equal((true, 0.5f), (bar.IsLive, bar.fillImage!.FillAmount));
        Pass(0.2f);
        // The delay of 1 s counts from the hit, so 1.1 s after it a quarter of 10, 2.5, is added
        // to 5 and the fraction is dropped.
        Assert.Equal(7, health.CurrentHP);

        health.TakeDamage(7, health.Transform);
        Pass(2);
        Assert.Equal((false, 0), (bar.IsLive, health.CurrentHP));
    }
}
