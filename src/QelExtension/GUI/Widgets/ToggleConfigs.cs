namespace QelExtension;

/// <summary>A picture and a title that change with the state of a <see cref="ToggleButton"/>.</summary>
public sealed class ToggleConfigs
{
    public Image? MainImage { get; init; }

    public bool SetNativeSize { get; init; }

    public Sprite? DisableSprite { get; init; }

    public Sprite? ActiveSprite { get; init; }

    public Label? TitleText { get; init; }

    public string DisableTitle { get; init; } = "";

    public string ActiveTitle { get; init; } = "";
}
