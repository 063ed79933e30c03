namespace Game;

/// <summary>A group of objects that the remote review setting switches on or off.</summary>
public sealed class CheatReviewGroupZid : Component
{
    /// <summary>The group is shown while the setting is off, rather than while it is on.</summary>
    internal bool reviewOff;

    protected override void OnStart() => Run(Apply());

    private IEnumerator<Wait> Apply()
    {
        yield return Wait.Until(() => AppManagerZid.Ins.IsInitialized);
        SceneObject.SetActive(reviewOff != AppRemoteDatasZid.Ins.ObjectReview);
    }
}
