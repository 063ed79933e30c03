namespace Game;

/// <summary>A floor that is gone for good at the first touch.</summary>
public sealed class DisapearGroundZid : Component, IGroundObjectZid
{
    internal RecyclableObject? disapearEffect;
    internal AudioClip? sound;

    public void Disapear()
    {
        // The landing and the standing call come in the same frame.
        if (!SceneObject.ActiveSelf)
            return;

        AudioManager.Ins.PlaySFX(sound);
        if (disapearEffect is not null)
            PoolObjects.Spawn(disapearEffect, Transform.Position);
        SceneObject.SetActive(false);
    }

    public void OnPlayerLanded(PlayerZid player) => Disapear();

    public void OnPlayerStanding(PlayerZid player) => Disapear();

    public bool IsSkipPlayerLanded(PlayerZid player) => true;
}
