/*
 * Keeps a label in step with one stock and plays the flight of icons towards it. After OnStart,
 * each change raised through InventoryData refreshes the label, while Get only animates and leaves
 * the stock as it is.
 */
namespace QelExtension;

/// <summary>Shows a stock, and flies rewards into it.</summary>
public sealed class InventoryBar : Component
{
    private const int RewardIcons = 5;

    internal InventoryData data = null!;
    internal Label quantityText = null!;
    internal GetPointBar getPointBar = null!;
    internal AudioClip? getSound;

    public void UpdateQuantities() => quantityText.SetNumber(data.Quantity);

    /// <summary>Only plays the fly-in; the caller adds the quantity.</summary>
    public void Get(Vector3 position, int quantities, Action? complete) => getPointBar.Get(RewardIcons, position, stepFinish: null, () =>
    {
        if (AudioManager.HasInstance)
            AudioManager.Ins.PlaySFX(getSound);
        // Runs before the label is refreshed, so a quantity added in the callback already shows.
        complete?.Invoke();
        UpdateQuantities();
    });

    protected override void OnStart()
    {
        UpdateQuantities();
        InventoryData.OnChangeQuantity += OnItemQuantitiesChange;
    }

    private void OnItemQuantitiesChange(InventoryData inventory, bool isAdd)
    {
        // The event is static and reports other stocks too, hence the match by ID.
        if (inventory.HasSameID(data))
            UpdateQuantities();
    }
}
