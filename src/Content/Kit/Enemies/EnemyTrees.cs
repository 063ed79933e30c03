using CustomBehaviorTree;

namespace Content;

/// <summary>What brawlers, lobbers and exploders think. Every node sits on the enemy itself.</summary>
internal sealed class EnemyTrees(SceneObject body, Enemy enemy)
{
    /// <summary>Closes in and slams. A hit restarts the pause between slams, so he never swings while he flies.</summary>
    public Node Brawler()
    {
        var breath = new RandomCooldownTimer(1.2f, 1.8f);
        enemy.health.OnTakeDamage += (_, _) => breath.ResetNextTime();
        return Any(
            Lying(),
            All(Engaged(), Any(
                All(Leaf(new PlayerInRangeNode { range = 2.2f }), Any(All(Now(breath), Leaf<MeleeAttackNode>()), Leaf<DoNothingNode>())),
                Pursuit())),
            Patrol());
    }

    /// <summary>Keeps to his rounds, and throws now and then.</summary>
    public Node Lobber(float range) => Any(
        Lying(),
        All(Engaged(), Leaf(new PlayerInRangeNode { range = range }), Now(new(2.4f, 3.4f)), Leaf(new ThrowBombNode
        {
            bombPrefab = Ordnance.Bomb,
            groundLayer = Layers.GroundMask,
            bombSpeed = 10,
            minTimeJump = 1.2f,
            minPredictDistance = 2,
            maxPredictDistance = 6,
        })),
        Patrol());

    /// <summary>Once woken it never lets go, and bursts at the player's heels or when its fuse is out.</summary>
    /// <param name="swelling">Must have run out before it bursts on contact, which leaves time for a spin.</param>
    public Node Exploder(float fuse, RandomCooldownTimer swelling) => Any(
        Lying(orAsleep: true),
        All(Leaf<LockPlayerNode>(), Leaf<PlayerAliveNode>(), Leaf<CanAttackNode>(), Any(
            All(
                Any(All(Leaf(new PlayerInRangeNode { range = 1.8f }), Now(swelling)), Leaf(new PlayerStayDurationNode { timeDelay = fuse })),
                Leaf(new ExplodeNode
                {
                    effectPoint = body.Child("Middle", Vector3.Up * 0.6f).Transform,
                    explodeEffect = Effects.Explosion.Pooled(),
                    explodeSound = Sounds.Explosion,
                    damageRange = Ordnance.BlastRange,
                })),
            Pursuit())));

    private Node Lying(bool orAsleep = false) => All(Leaf(new CheckAliveNode { reverse = true, checkActive = orAsleep }), Leaf<DoNothingNode>());

    private Node Engaged() => All(
        Leaf<CheckActionNode>(), Leaf<PlayerStayNode>(), Leaf<PlayerAliveNode>(), Leaf<CanAttackNode>(),
        Leaf(new PlayerStayDurationNode { timeDelay = 0.5f }));

    private Node Pursuit() => All(Leaf(new CanMoveToPlayerNode { sampleDistance = 3 }), Leaf<ChaseNode>());

    private Node Patrol() => Leaf(new PatrolNode { timeChangePoint = new(1, 2.5f) });

    private Node Now(RandomCooldownTimer timer) => body.Add(new RandomDelayNode { timer = timer });

    private Node Any(params List<Node> children) => body.Add(new SelectorNode { children = children });

    private Node All(params List<Node> children) => body.Add(new SequenceNode { children = children });

    private Node Leaf<T>() where T : EnemyNode, new() => Leaf(new T());

    private Node Leaf(EnemyNode leaf)
    {
        leaf.enemy = enemy;
        return body.Add(leaf);
    }
}
