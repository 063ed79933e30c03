namespace Game;

/// <summary>Offers to bring the player back where it died.</summary>
public sealed class ReviveGUIZid : SaveGameGUIZid
{
    protected override string AdsPlacement => "revive_";

    protected override void Accept()
    {
        Close();
        GameplayManagerZid.Ins.Revive();
    }
}
