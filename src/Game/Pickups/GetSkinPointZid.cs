/*
 * Puts a skin on offer until it is owned. The base point's start calls Init, which hides the point
 * of an owned skin or else shows its model, and then listens for ownership. The point therefore
 * vanishes whether the skin is gained through Get or announced by OnOwned.
 */
namespace Game;

/// <summary>Offers a skin, and shows it for as long as it is not owned.</summary>
public sealed class GetSkinPointZid : GetPointZid
{
    internal SkinDataZid shopData = null!;

    public override int Price => shopData.Price;

    public override string ID => shopData.ID;

    public override string Name => "New Skin";

    public override string Description => "New Skin";

    public override Sprite? Avatar => shopData.Avatar;

    public override void Init()
    {
        base.Init();
        if (shopData.IsOwned)
        {
            main.SetActive(false);
        }
        else
        {
            var model = Template.Copy(shopData.ModelPrefab, modelParent);
            model.Transform.LocalScale = Vector3.One;
            model.Animator.SetState(AnimationState.Locomotion);
        }
        LockedFeatureData.OnOwned += OnOwned;
    }

    public override void Get()
    {
        shopData.Own("");
        main.SetActive(false);
    }

    public void OnPlayerEnter() => shopData.Unlock();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static, so without this it would go on holding and calling the destroyed
        // point.
        LockedFeatureData.OnOwned -= OnOwned;
    }

    private void OnOwned(string id)
    {
        if (id == ID)
            main.SetActive(false);
    }
}
