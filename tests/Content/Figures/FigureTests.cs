/*
 * Tests the figures in motion and as portraits: when enemy attacks strike, where the shooter aims,
 * how skins differ in outline, and what a moving crowd allocates. The tests build figures in code
 * and let engine time run through Pass or PassUntil before they assert.
 */
using Content;

namespace Tests;

public sealed class FigureTests : EngineTest
{
    private static readonly EnemyLook[] Enemies =
    [
        EnemyLook.Police, EnemyLook.Shooter, EnemyLook.Boss, EnemyLook.BombThrower,
        EnemyLook.Brawler, EnemyLook.Thrower, EnemyLook.Bomber, EnemyLook.Exploder,
    ];

    [Fact]
    public void Every_enemy_attack_strikes_once_after_a_wind_up_that_can_be_dodged() => Assert.All(Enemies, look =>
    {
        var animator = look.Build(new SceneObject("Enemy")).Animator;
        var (start, strikes) = (Time.Now, new List<float>());
        animator.Action(ActionType.Attack, callback: () => strikes.Add(Time.Now - start));
        Assert.True(PassUntil(() => !animator.IsDoingAction));
        // Assert.Single fails on no strike as well as on a second one, and the range then applies
        // to the only strike's time in seconds.
        Assert.InRange(Assert.Single(strikes), 0.45f, 1.1f);
    });

    [Fact]
    public void The_shooter_aims_ahead_as_it_fires()
    {
        var shooter = EnemyLook.Shooter.Build(new SceneObject("Enemy"));
        // Starts at a right angle to forward, so the test also fails if the attack never calls
        // back.
        var (muzzle, aim) = (EnemyLook.Muzzle(shooter), Vector3.Down);
        shooter.Animator.Action(ActionType.Attack, callback: () => aim = muzzle.Forward);
        Pass(1);
        Assert.InRange(aim.AngleTo(Vector3.Forward), 0, 12);
    }

    [Fact]
    public void No_two_skins_share_an_outline_and_each_portrait_is_whole()
    {
        var outlines = Skins.Wardrobe
            .Select(skin => Portrait.Of(() => skin.Figure.Value.Posed(MoveClips.Idle, 0), size: 64).Texture.Pixels!)
            .Select(pixels => Array.ConvertAll(pixels, pixel => pixel >> 24 > 127))
            .ToList();
        foreach (var (index, outline) in outlines.Index())
        {
            // With 64 pixels to a row, these are the first and last rows. A covered pixel there
            // would mean a figure that touches the edge.
            Assert.DoesNotContain(true, outline[..64].Concat(outline[^64..]));
            // Looks only at earlier skins, so each pair is compared once. An outline that covers
            // 1000 pixels must differ from the other in at least 101.
            foreach (var other in outlines.Take(index))
                Assert.True(outline.Zip(other).Count(pair => pair.First != pair.Second) > outline.Count(covered => covered) / 10,
                    $"Skin {index}");
        }
    }

    [Fact]
    public void A_crowd_on_the_move_allocates_nothing()
    {
        var crowd = Skins.All().ConvertAll(skin => Template.Copy(skin.ModelPrefab).Animator);
        crowd.ForEach(character => character.SetMoveSpeed(0, 1));
        // A first round outside the measurement takes the one-time allocations, such as the cached
        // delegates of the static lambdas.
        Hop();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Hop()
        {
            crowd.ForEach(static character => character.Jump());
            Pass(0.6f);
            crowd.ForEach(static character => character.Landing(LandingType.Normal));
            Pass(0.6f);
        }
    }
}
