namespace HoskBot;

/// <summary>Where a new racer starts, counted from the player's stage, and how many stages it runs.</summary>
/// <param name="MinStage">Where it starts instead when that would be the first stage or before it.</param>
public sealed record BotStartConfig(int StageOffset, int TotalStage, int MinStage = 0);
