namespace QelExtension;

/// <summary>Plays the animations of a screen's elements together, and calls back after the last.</summary>
public sealed class GUIAnim : Component
{
    /// <summary>Whether the screen's controls work while it animates.</summary>
    internal bool animatingInteractable = true;

    internal bool skipOpenAnim;
    internal bool skipCloseAnim;

    private List<BaseGraphicAnim> anims = [];

    public CanvasGroup group => field ??= Get<CanvasGroup>()!;

    public bool NeedPlayAnim(GraphicState state) => anims.Count > 0 && !(state == GraphicState.Visible ? skipOpenAnim : skipCloseAnim);

    /// <summary>An animation that is still playing is stopped, and its callback never comes.</summary>
    public void PlayAnim(GraphicState state, Action? finish)
    {
        if (!NeedPlayAnim(state))
        {
            anims.ForEach(anim => anim.SetState(state));
            finish?.Invoke();
            return;
        }

        var playing = anims.Count;
        group.Interactable = animatingInteractable;
        foreach (var anim in anims)
        {
            anim.KillAnimation();
            anim.PlayAnimation(state, CountOne);
        }

        void CountOne()
        {
            if (--playing != 0)
                return;
            group.Interactable = true;
            finish?.Invoke();
        }
    }

    protected override void OnCreate() =>
        anims = SceneObject.GetAllInChildren<BaseGraphicAnim>().FindAll(anim => anim.ControlByGUIAnim);
}
