namespace HoskBot;

/// <summary>The stage at which a racer starts, and the one at whose entrance it leaves.</summary>
public readonly record struct AreaIndex(int Start, int End);
