/*
 * Builds one pooled heart per point of total health in InitHP, which must run before SetHp, since
 * SetHp only repaints the hearts that exist.
 */
namespace Game;

/// <summary>A row of hearts.</summary>
public class HPBarT : Component
{
    internal HpItemT hpPrefab = null!;
    internal Transform itemParent = null!;

    public List<HpItemT> hpIcons { get; } = [];

    public void InitHP(int totalHp)
    {
        hpIcons.Recyle();
        for (var i = 0; i < totalHp; i++)
        {
            var heart = PoolObjects.Spawn(hpPrefab, itemParent);
            heart.Transform.LocalScale = Vector3.One;
            heart.Active(true);
            hpIcons.Add(heart);
        }
        OnInit(totalHp);
    }

    /// <summary>
    /// With three hearts, 1 leaves only index 0 full, and 0 empties them all.
    /// </summary>
    public void SetHp(int hp)
    {
        for (var i = 0; i < hpIcons.Count; i++)
            hpIcons[i].Active(i < hp);
    }

    protected virtual void OnInit(int totalHP) { }
}
