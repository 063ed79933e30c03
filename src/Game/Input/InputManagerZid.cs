namespace Game;

/// <summary>Merges the keyboard into the named inputs that the on-screen buttons also write, and clears them after each frame.</summary>
public sealed class InputManagerZid : Singleton<InputManagerZid>
{
    internal List<KeyBindConfig> keyBinds = [];

    private readonly Dictionary<string, InputData> inputDatas = [];

    // After the buttons, which overwrite the held flag, and before the player.
    protected override int UpdateOrder => PlayerZid.Order - 1;

    public InputData GetInputData(string id) => inputDatas.TryGetValue(id, out var data) ? data : inputDatas[id] = new();

    public bool IsPressing(string id) => GetInputData(id).IsPressing;

    protected override void OnUpdate() => UpdateInput();

    protected override void OnLateUpdate()
    {
        foreach (var data in inputDatas.Values)
            data.IsPressing = data.IsPressUp = data.IsPressDown = false;
    }

    private void UpdateInput()
    {
        foreach (var bind in keyBinds)
        {
            var isCombined = Array.TrueForAll(bind.CombinationKeys, Keyboard.IsHeld);
            var data = GetInputData(bind.ID);
            data.IsPressDown |= isCombined && Keyboard.WasPressed(bind.KeyBind);
            data.IsPressing |= isCombined && Keyboard.IsHeld(bind.KeyBind);
        }
    }
}
