namespace Game;

/// <summary>How world objects know the player in a trigger contact.</summary>
public static class PlayerContact
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.SceneObject.Tag == Tags.Player;
    }
}
