namespace Game;

/// <summary>Calls for the screen tutorial of its id at every entry.</summary>
public sealed class TutorialZone : Component, IPlayerEnterTriggerZid
{
    internal string id = "";

    public static event Action<string>? OnTutorialStart;

    public void OnPlayerEnter(PlayerZid player) => OnTutorialStart?.Invoke(id);
}
