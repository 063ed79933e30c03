namespace Game;

/// <summary>A row of hit-point icons on a bar, in the world.</summary>
public sealed class HpBarZid : Component
{
    /// <summary>The bar's length for each hit point.</summary>
    internal float barBaseSize;

    internal HpItemZid hpPrefab = null!;
    internal SpriteRenderer bar = null!;
    internal ObjectsSort sorter = null!;

    private readonly List<HpItemZid> hpIcons = [];

    public void SetTotalHp(int total)
    {
        hpIcons.Recyle();
        for (var i = 0; i < total; i++)
            hpIcons.Add(PoolObjects.Spawn(hpPrefab, sorter.Transform));
        SetHp(total);
        bar.Transform.SetLocalScaleX(barBaseSize * total);
        sorter.Sort();
    }

    public void SetHp(int hp)
    {
        foreach (var (index, icon) in hpIcons.Index())
            icon.SetFull(index < hp);
    }
}
