namespace Game;

/// <summary>Puts a police bot on or off duty.</summary>
public sealed class BotReadyTogglerZid : Toggler
{
    internal PoliceBotZid bot = null!;
    internal bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse)
            bot.Active();
        else
            bot.Deactive();
    }

    /// <summary>Opening as an action wakes the bot even when reversed.</summary>
    public override void Open(Action? finish = null)
    {
        SetState(true);
        bot.Active();
        finish?.Invoke();
    }
}
