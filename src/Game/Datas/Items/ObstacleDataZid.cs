/*
 * Saves one flag per pair of obstacle and item, so feeding one obstacle leaves the others unfed,
 * and works out counts and lists from those flags on each call.
 */
namespace Game;

/// <summary>The items that an obstacle must be fed, and which of them it has had.</summary>
public sealed class ObstacleDataZid : ListBaseData<ItemDataZid>
{
    public string GetConsumeKey(string itemID) => $"consume_by_{ID}_{itemID}";

    public bool IsConsumed(string foodID) => PlayerPrefsExtension.GetBool(GetConsumeKey(foodID), false);

    public void Consume(ItemDataZid itemData) => Consume(itemData.ID);

    public void Consume(string foodID) => PlayerPrefsExtension.SetBool(GetConsumeKey(foodID), true);

    public int ConsumedCount() => Datas.Count(item => IsConsumed(item.ID));

    /// <summary>
    /// With 2 of 3 items consumed, 2 &lt; 3 gives true. An empty list gives 0 &lt; 0, so nothing is
    /// needed.
    /// </summary>
    public bool HasNeededItem() => ConsumedCount() < Datas.Count;

    public List<ItemDataZid> NeededItems() => Datas.FindAll(item => !IsConsumed(item.ID));

    public void ResetData() => Datas.ForEach(item => PlayerPrefsExtension.SetBool(GetConsumeKey(item.ID), false));
}
