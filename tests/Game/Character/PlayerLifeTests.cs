/*
 * Checks how the player is hurt, dies and comes back, and what survives that: keys, shield,
 * invisibility and the effect of a push. The tests call the player directly for damage, death and
 * revival, pass time, and then read health, pose, position or material. Several leave a key held
 * or an effect running across a death, because the state carried over is what they are about.
 */
using Content;

namespace Tests;

public sealed class PlayerLifeTests : PlayerTest
{
    [Fact]
    public void Hits_are_a_second_apart_all_are_reported_and_the_third_kills()
    {
        List<(string, bool)> deaths = [];
        Player.OnDie += (id, canRevive) => deaths.Add((id, canRevive));
        for (var i = 0; i < 7; i++)
        {
            Player.TakeDamage(Room.Transform, "bomb");
            // Hits come 0.55 s apart, so every second one falls within the second of protection: i
            // = 0, 2 and 4 leave 2, 1 and 0 points, and integer division gives i = 1 and 3 the
            // value before them.
            Assert.Equal(Math.Max(0, 2 - i / 2), Player.Health.CurrentHP);
            Pass(0.55f);
        }

        Assert.Equal([("bomb", true)], deaths);
        // Hits 0 to 4 are reported, including the two that did no damage; the two after death are
        // not.
        Assert.Equal(Enumerable.Repeat("player_take_damage id=bomb", 5), Analytics.Named("player_take_damage"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_shield_stops_hits_and_only_a_death_that_allows_revival(bool canRevive)
    {
        Player.ToggleShield(true);
        Player.TakeDamage(Room.Transform, "");
        Player.Die("", canRevive);
        // A death that allows revival is stopped, so the player lives exactly when canRevive is
        // true.
        Assert.Equal((canRevive, 3), (Player.IsAlive, Player.Health.CurrentHP));
    }

    [Fact]
    public void The_dead_do_not_answer_the_keys_and_the_revived_do()
    {
        Player.TakeDamage(Room.Transform, "");
        Player.Die("", canRevive: true);
        Hold(Key.W);
        Tap(Key.Space);
        Pass(0.3f);
        Assert.True(Feet.Length() < 0.05f);
        Assert.Equal(AnimationState.Dead, Pose);
        Assert.Null(Shown<PlayGUIZid>());

        // W has been held all along, so the revived player must run without a new key press.
        Player.Revive();
        Pass(1);
        Assert.True(Feet.Z > 6);
        Assert.Equal((3, AnimationState.Locomotion), (Player.Health.CurrentHP, Pose));
    }

    [Fact]
    public void Invisibility_shows_for_as_long_as_it_lasts_through_deaths_and_changes_of_skin()
    {
        Player.ToggleInvisible(true);
        Player.Graphic.ChangeModel(Skins.All()[1]);
        AssertLook(SurfaceEffect.Hologram);

        Player.Die("", canRevive: true);
        Player.Revive();
        AssertLook(SurfaceEffect.Hologram);

        Player.Die("", canRevive: true);
        // Ends the invisibility while the player is dead, so the revival must not bring it back.
        Player.ToggleInvisible(false);
        Player.Revive();
        Pass(1.3f);
        AssertLook(SurfaceEffect.None);

        void AssertLook(SurfaceEffect effect)
        {
            Step(2);
            Assert.Equal(effect, Player.Graphic.Model.effector.effects[0].Get<Renderer>()!.Material.Effect);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_push_is_level_and_fades(int fps)
    {
        FramesPerSecond = fps;
        // The bomb lies 1 to the left and 5 below, yet the push goes only along +x: the height
        // difference is ignored.
        Player.Push(Room.Place("Bomb", (-1, -5, 0)).Transform, 12);
        Pass(3);
        AssertNear(new(2.8f, 0, 0), Feet, 0.25f);
    }
}
