namespace QelExtension;

/// <summary>The show and hide animation of one element of a screen, in real time.</summary>
public abstract class BaseGraphicAnim : Component
{
    /// <summary>Off, the screen's <see cref="GUIAnim"/> leaves the animation to its owner.</summary>
    internal bool ControlByGUIAnim = true;

    /// <summary>Off, a scale counts as finished as soon as it starts.</summary>
    internal bool mustWait = true;

    /// <summary>Snaps to the opposite state and animates from there.</summary>
    public abstract void PlayAnimation(GraphicState state, Action? finish);

    /// <summary>Stops where it is; the callback never comes.</summary>
    public abstract void KillAnimation();

    public abstract void SetState(GraphicState state);
}
