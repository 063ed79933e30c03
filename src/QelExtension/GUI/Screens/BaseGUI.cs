namespace QelExtension;

/// <summary>A screen. Its object also carries the <see cref="GUIAnim"/> that shows and hides it.</summary>
public abstract class BaseGUI : Component
{
    protected GUIAnim anim = null!;

    private Canvas? mainCanvas;

    /// <summary>Runs once, at the start of the next <see cref="Close"/>.</summary>
    public Action? CloseCallback;

    public Canvas? MainCanvas => mainCanvas.Exists() ? mainCanvas : mainCanvas = Get<Canvas>();

    public string GuiName => GetType().Name;

    public virtual void Open()
    {
        SceneObject.SetActive(true);
        anim.PlayAnim(GraphicState.Visible, OnOpened);
    }

    public virtual void Close()
    {
        OneShot.Run(ref CloseCallback);

        // A screen that is stored inactive has not been set up before its first opening.
        (anim ?? Get<GUIAnim>()!).PlayAnim(GraphicState.Hidden, () =>
        {
            SceneObject.SetActive(false);
            OnClosed();
        });
    }

    public void OnClose(Action? callback) => CloseCallback = callback;

    protected override void OnCreate() => SetUp();

    protected virtual void SetUp() => anim = Get<GUIAnim>()!;

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() => SceneObject.SetActive(false);
}
