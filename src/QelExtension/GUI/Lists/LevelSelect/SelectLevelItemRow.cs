/*
 * Logs how many levels the bound item holds and marks itself as initialised; it builds no views
 * for those levels.
 */
namespace QelExtension.LevelSelect;

/// <summary>A row that demonstrates the virtual list: it only logs what it is given.</summary>
public sealed class SelectLevelItemRow : ScrollObject<ListSelectLevelItemData>
{
    internal Transform? selectLevelItemParent;
    internal bool isInit;

    public float CurrentHeight { get; private set; }

    public float CurrentWidth { get; private set; }

    public override void UpdateScrollObject(ListSelectLevelItemData item, int index)
    {
        base.UpdateScrollObject(item, index);
        Log.Info($"{item.datas.Count}");
        isInit = true;
    }

    public void Init(ListSelectLevelItemData item) { }

    public void SetUp(ListSelectLevelItemData item) { }

    /// <summary>
    /// The size is read once, at creation, so a later resize does not show in these properties.
    /// </summary>
    protected override void OnCreate() => (CurrentWidth, CurrentHeight) = (Rect.Size.X, Rect.Size.Y);
}
