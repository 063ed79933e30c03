namespace QelExtension;

/// <summary>Shows a stock that refills, with the time until its next unit.</summary>
public sealed class LimitedInventoryBar : Component
{
    internal LimitedInventory inventoryData = null!;
    internal Button getButton = null!;
    internal Transform? spawnPos;
    internal Label quantityText = null!;
    internal SceneObject plusIcon = null!;
    internal GetPointBar? getPointBar;
    internal Timer HeartTimer = null!;

    public void OnAddHeart() => CalculateHeart();

    public void CalculateHeart()
    {
        var seconds = inventoryData.Refill();
        var notFull = !inventoryData.IsFull;
        plusIcon.SetActive(notFull);
        HeartTimer.SceneObject.SetActive(notFull);
        getButton.Interactable = notFull;
        quantityText.SceneObject.SetActive(true);
        quantityText.Text = $"{inventoryData.Quantity}/{inventoryData.MaxQuantity}";

        // A stock with no period never refills, and a countdown of nothing would come straight back here.
        if (notFull && seconds > 0)
            HeartTimer.CountDown(seconds, CalculateHeart);
    }

    protected override void OnStart()
    {
        CalculateHeart();
        InventoryData.OnChangeQuantity += OnChangeQuantity;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CalculateHeart();
    }

    private void OnChangeQuantity(InventoryData data, bool isAdd)
    {
        if (!data.HasSameID(inventoryData))
            return;
        Log.Info("Calculate heart");
        CalculateHeart();
    }
}
