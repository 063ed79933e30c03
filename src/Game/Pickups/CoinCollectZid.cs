namespace Game;

/// <summary>A coin placed in the world. It is back whenever its scene is loaded again.</summary>
public sealed class CoinCollectZid : Component, IPlayerEnterTriggerZid
{
    internal Transform coinParent = null!;
    internal Coin coinPrefab = null!;
    internal int rewardValue;
    internal AudioClip? collectSound;

    private Coin? coin;

    public void OnPlayerEnter(PlayerZid player)
    {
        AudioManager.Ins.PlaySFX(collectSound);
        coin?.Transform.SetParent(Transform.Parent);
        SceneObject.SetActive(false);
        DataManagerZid.Ins.GetCoin(rewardValue, rewardValue);
        coin?.Recycle();
    }

    protected override void OnStart()
    {
        coin = PoolObjects.Spawn(coinPrefab, coinParent);
        coin.Transform.LocalScale = Vector3.One;
    }
}
