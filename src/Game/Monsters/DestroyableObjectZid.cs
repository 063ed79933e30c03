namespace Game;

/// <summary>An obstacle that loses a hit point to every item thrown at it, and looks the worse for each.</summary>
public sealed class DestroyableObjectZid : CollectItemObstacleZid
{
    internal ParticleEmitter hitParticle = null!;
    internal ParticleEmitter destroyParticle = null!;

    /// <summary>Its look by hit points, from destroyed to intact.</summary>
    internal List<SceneObject> objectStates = [];

    internal AudioClip? attackSound;
    internal HpBarZid hpBar = null!;

    public int currentHp { get; private set; }

    public override bool Interactable => true;

    public override void Init()
    {
        base.Init();
        hpBar.SetTotalHp(data.Datas.Count);
        ShowHp(data.NeededItems().Count);
    }

    public override void Consume(ItemDataZid item)
    {
        base.Consume(item);
        hitParticle.Play();
        AudioManager.Ins.PlaySFX(attackSound);
        ShowHp(currentHp - 1);
        if (currentHp <= 0)
            destroyParticle.Play();
    }

    private void ShowHp(int hp)
    {
        currentHp = hp;
        foreach (var (index, state) in objectStates.Index())
            state.SetActive(index == hp);
        hpBar.SetHp(hp);
        hpBar.SceneObject.SetActive(hp > 0);
    }
}
