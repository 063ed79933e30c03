namespace Game;

/// <summary>The state of one named input in this frame.</summary>
public sealed class InputData
{
    public Key KeyBind;
    public bool IsPressing;

    /// <summary>Only on-screen buttons report their release.</summary>
    public bool IsPressUp;

    public bool IsPressDown;
}
