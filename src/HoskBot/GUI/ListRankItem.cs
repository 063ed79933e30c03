namespace HoskBot;

/// <summary>The rows of the leaderboard.</summary>
public sealed class ListRankItem : ListItemView<RankItem, ProfileData>;
