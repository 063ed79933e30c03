namespace HoskBot;

/// <summary>A row of the leaderboard. The first ranks show a badge in place of their number.</summary>
public sealed class RankItem : ItemView<ProfileData>
{
    internal Label orderText = null!;
    internal Label nameText = null!;
    internal Label stageText = null!;
    internal Image topImage = null!;
    internal Image bgImage = null!;
    internal Sprite playerBgSprite = null!;
    internal Sprite botBgSprite = null!;
    internal List<Sprite> topSprites = [];

    /// <summary>Shown in place of the name of a player who has none.</summary>
    internal SceneObject? namelessMark;

    public bool UpperCase { get; init; }

    public override void SetData(ProfileData data, int index)
    {
        base.SetData(data, index);
        orderText.SetNumber(index + 1);
        nameText.Text = UpperCase ? data.Name.ToUpperInvariant() : data.Name;
        namelessMark?.SetActive(data is { IsPlayer: true, Name: "" });
        stageText.SetNumber(data.Stage + 1);

        var hasBadge = index < topSprites.Count;
        if (hasBadge)
            topImage.Sprite = topSprites[index];
        topImage.SceneObject.SetActive(hasBadge);
        orderText.SceneObject.SetActive(!hasBadge);
        bgImage.Sprite = data.IsPlayer ? playerBgSprite : botBgSprite;
    }
}
