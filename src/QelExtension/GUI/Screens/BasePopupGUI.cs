namespace QelExtension;

/// <summary>A screen with close buttons, counted while it is open.</summary>
public abstract class BasePopupGUI : BaseGUI
{
    internal List<Button> closeButtons = [];

    public static int OpeningCount { get; private set; }

    public static bool HasOpeningPopup => OpeningCount > 0;

    // In the order of opening, which is the order of drawing: the last lies over the others.
    private static readonly List<BasePopupGUI> Opened = [];

    /// <summary>Open, and under no popup opened after it.</summary>
    public bool IsInFront => Opened.Count > 0 && Opened[^1] == this;

    /// <summary>Every button that closes it, for a key that stands for them: one that closes it its own way as well.</summary>
    public virtual IEnumerable<Button> Closers => closeButtons;

    public override void Open()
    {
        base.Open();
        OpeningCount++;
        Opened.Remove(this);
        Opened.Add(this);
    }

    protected override void SetUp()
    {
        base.SetUp();
        foreach (var button in closeButtons)
            button.Clicked += Close;
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        OpeningCount--;
        Opened.Remove(this);
    }
}
