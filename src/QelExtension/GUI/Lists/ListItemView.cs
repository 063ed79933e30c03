/*
 * Keeps its rows in two lists, shown ones in usingItems and hidden ones in unuseItems. Display
 * takes the parked rows back, copies the prefab only for what is still lacking, fills one row per
 * record and parks the rest.
 */
namespace QelExtension;

/// <summary>Shows records with a row each. Spare rows are parked and used again, never destroyed.</summary>
public class ListItemView<TView, TData> : Component where TView : ItemView<TData>
{
    internal TView prefab = null!;
    internal Transform itemParent = null!;

    private readonly List<TView> unuseItems = [];
    private readonly List<TView> usingItems = [];

    public List<TView> UsingItems => usingItems;

    public void Display(IReadOnlyList<TData> records)
    {
        usingItems.AddRange(unuseItems);
        unuseItems.Clear();
        while (usingItems.Count < records.Count)
        {
            var row = Template.Copy(prefab, itemParent);
            OnItemSpawned(row);
            usingItems.Add(row);
        }

        for (var i = 0; i < records.Count; i++)
        {
            var row = usingItems[i];
            row.SceneObject.SetActive(true);
            row.SetData(records[i], i);
            // Parked rows return in another order: going from 5 records to 3 parks row 4 before
            // row 3, and the next Display appends them that way. Setting the sibling index keeps
            // the visual order equal to the record order.
            row.Transform.SiblingIndex = i;
            OnItemDisplayed(row, i);
        }

        // Runs backwards so that RemoveAt does not shift rows still to be visited.
        for (var i = usingItems.Count - 1; i >= records.Count; i--)
        {
            usingItems[i].SceneObject.SetActive(false);
            unuseItems.Add(usingItems[i]);
            usingItems.RemoveAt(i);
        }
        OnDisplay();
    }

    public void ResetView()
    {
        foreach (var row in usingItems)
            row.ResetView();
    }

    public void AddUseItem(TView item) => Adopt(item, usingItems);

    public void AddUnuseItem(TView item) => Adopt(item, unuseItems);

    /// <summary>
    /// Rows already under the parent become spares, except those adopted as in use.
    /// </summary>
    protected override void OnCreate() => itemParent.SceneObject.GetAllInChildren(results: unuseItems).RemoveAll(usingItems.Contains);

    protected virtual void OnDisplay() { }

    protected virtual void OnItemSpawned(TView item) { }

    protected virtual void OnItemDisplayed(TView item, int index) { }

    private void Adopt(TView item, List<TView> rows)
    {
        item.Transform.SetParent(itemParent, keepWorldPose: false);
        rows.Add(item);
        item.SceneObject.SetActive(rows == usingItems);
    }
}
