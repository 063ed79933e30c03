namespace Game;

/// <summary>The names of the inputs that keys and on-screen buttons feed.</summary>
public static class InputKeyBind
{
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string Jump = "Jump";
    public const string Up = "Up";
    public const string Down = "Down";
    public const string Action = "Action";
}
