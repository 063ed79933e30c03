/*
 * Takes coins from the pool, throws each to a random spot around the spawner, and after the hover
 * sends it to the player's collect point, where it is credited and recycled.
 */
namespace Game;

/// <summary>Sprays a couple of coins, which then home in on the player.</summary>
public sealed class CoinSpawner : Component
{
    private const int Count = 2;
    private const float Spread = 2;
    private const float SprayTime = 0.3f;
    private const float HoverTime = 0.3f;

    internal Coin coinPrefab = null!;

    public void SpawnAndCollectCoin(PlayerZid player)
    {
        for (var i = 0; i < Count; i++)
        {
            var coin = PoolObjects.Spawn(coinPrefab, Transform.Position);
            coin.Transform.LocalScale = Vector3.One;
            // The height is drawn from 0 upwards, so no coin is thrown below the spawner.
            var offset = new Vector3(Dice.Range(-Spread, Spread), Dice.Range(0, Spread), Dice.Range(-Spread, Spread));
            coin.Jumper.MoveTo(Transform.Position + offset, SprayTime, HoverTime, () => Collect(coin, player));
        }
    }

    private static void Collect(Coin coin, PlayerZid player) => coin.Jumper.BeCollect(player.collectPoint, () =>
    {
        DataManagerZid.Ins.GetCoin(1, 1);
        coin.Recycle();
    });
}
