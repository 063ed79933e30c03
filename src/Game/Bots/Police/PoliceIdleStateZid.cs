namespace Game;

/// <summary>A police bot that is down for good.</summary>
public sealed class PoliceIdleStateZid : BaseState<PoliceBotZid>;
