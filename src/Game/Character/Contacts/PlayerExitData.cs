namespace Game;

/// <summary>Someone to tell when the player leaves the object with this instance id.</summary>
public readonly record struct PlayerExitData(IPlayerExitTriggerZid Trigger, int ID, SceneObject AttachMain);
