using System.Security.Cryptography;
using System.Text;

namespace Content;

/// <summary>Coins, and what pays them. A spot is where feet would be: a coin floats at waist height above it.</summary>
public static class CoinKit
{
    private const float Waist = 1;

    private static Coin Prefab => Template.Of("Coin", () =>
    {
        var coin = new SceneObject("Coin");
        coin.Part("Face", ItemModels.Coin).Spinning(secondsPerTurn: 2);
        var jumper = coin.Jumper();
        jumper.collectSound = Sounds.Coin;
        return coin.Add(new Coin { Jumper = jumper });
    });

    public static void Coins(this Room room, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
        {
            // Each is turned a little from its neighbour, so that a row of them ripples.
            var place = room.Place("Coin", spot.Offset(y: Waist), yaw: (spot.X + spot.Z) * 14);
            place.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
            place.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ => PoolObjects.Spawn(Effects.Sparkle.Pooled(), place.Transform.Position);
            place.Add(new CoinCollectZid { coinParent = place.Transform, coinPrefab = Prefab, rewardValue = 1, collectSound = Sounds.Coin });
        }
    }

    /// <summary>A straight row that includes both ends.</summary>
    public static void CoinLine(this Room room, Spot from, Spot to, int count) => room.CoinArc(from, to, count, height: 0);

    /// <summary>The curve of a jump from one spot to another.</summary>
    public static void CoinArc(this Room room, Spot from, Spot to, int count = 5, float height = 1.9f)
    {
        for (var i = 0; i < count; i++)
        {
            var along = count > 1 ? i / (count - 1f) : 0.5f;
            room.Coins(Vector3.Lerp(from, to, along) + Vector3.Up * height * 4 * along * (1 - along));
        }
    }

    public static void CoinRing(this Room room, Spot centre, float radius, int count = 8)
    {
        for (var i = 0; i < count; i++)
            room.Coins(centre.Offset(x: radius * Maths.Sin(360f * i / count), z: radius * Maths.Cos(360f * i / count)));
    }

    /// <summary>The prize at the end of a side path. Unlike a coin it pays only once, ever.</summary>
    public static Usable Gem(this Room room, Spot at, int coins = 25)
    {
        var gem = room.Place("Gem", at).Reach(0.8f);
        gem.Child("Float", Vector3.Up * Waist).Bobbing().Part("Stone", ItemModels.Gem).Spinning(secondsPerTurn: 3);
        gem.Emitter(Effects.Twinkle, Vector3.Up * Waist, playing: true);

        var identity = new Identificator { UniqueID = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(room.NewId("gem")))) };
        var loot = gem.Add(new LootItemZid { id = gem.Add(identity) });
        gem.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ =>
        {
            loot.Collect();
            gem.SetActive(false);
            DataManagerZid.Ins.GetCoin(coins, coins);
            AudioManager.Ins.PlaySFX(Sounds.Reward);
            PoolObjects.Spawn(Effects.Confetti.Pooled(), gem.Transform.Position);
        };
        return new(at, () => !gem.ActiveSelf);
    }

    /// <summary>Gives the object a spout that sprays two coins each time that it is asked.</summary>
    public static CoinSpawner CoinSpout(this SceneObject owner, Vector3 at) =>
        owner.Child("Coin spout", at).Add(new CoinSpawner { coinPrefab = Prefab });

    /// <summary>Pair after pair, so that they arrive as a jingle and not as one loud clang.</summary>
    internal static void Spray(this CoinSpawner spout, int coins, float delay = 0)
    {
        for (var pair = 0; 2 * pair < coins; pair++)
            Tween.Delay(spout, delay + pair * 0.14f, () => spout.SpawnAndCollectCoin(GameplayManagerZid.Ins.Player));
    }

    /// <summary>The flight of a coin or an item to the player, fast enough to catch one who is boosted.</summary>
    internal static JumpObject Jumper(this SceneObject owner) =>
        owner.Add(new JumpObject { startSpeed = 4, maxSpeed = 40, acceleration = 35, jumpForce = 6, gravity = 28 });
}
