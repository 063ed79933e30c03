namespace QelExtension;

/// <summary>One tab of a <see cref="GroupGUI{T}"/>, beside its button.</summary>
public class BaseTab<T> : Component
{
    internal Label titleText = null!;
    internal Image bgImage = null!;
    internal Sprite? selectedSprite;
    internal Sprite? unselectedSprite;
    internal bool setBGNativeSize;

    private bool isSelected;

    /// <summary>The tab was clicked while it was not the selected one.</summary>
    public event Action<BaseTab<T>>? OnSelect;

    public T Data { get; private set; } = default!;

    public virtual void OnClick()
    {
        if (!isSelected)
            OnSelect?.Invoke(this);
    }

    public virtual void SetData(T data) => Data = data;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        bgImage.Sprite = isSelect ? selectedSprite : unselectedSprite;
        if (setBGNativeSize)
            bgImage.SetNativeSize();
    }

    /// <summary>An underscore breaks the line.</summary>
    public void SetTitle(string title) => titleText.Text = title.Replace('_', '\n');

    protected override void OnStart() => Get<Button>()!.Clicked += OnClick;
}
