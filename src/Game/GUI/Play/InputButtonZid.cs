namespace Game;

/// <summary>An on-screen button that feeds a named input, just as its key does.</summary>
public sealed class InputButtonZid : ButtonScale
{
    internal string ID = "";

    private InputData? Input => InputManagerZid.HasInstance ? InputManagerZid.Ins.GetInputData(ID) : null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Input?.IsPressDown = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Input?.IsPressUp = true;
    }

    protected override void OnUpdate() => Input?.IsPressing = isPressed;
}
