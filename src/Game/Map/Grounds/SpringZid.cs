/*
 * Sends both the landing and the trigger touch through Spring, while standing does nothing.
 */
namespace Game;

/// <summary>Throws the player upwards on landing or on touch.</summary>
public class SpringZid : Component, IGroundObjectZid, IPlayerEnterTriggerZid
{
    internal float force;

    private SpringAnimation? anim;

    public void Spring(PlayerZid player)
    {
        // SpringJump decides whether the animation plays; the sound plays either way.
        if (player.SpringJump(force))
            anim?.Play();
        AudioManager.Ins.PlaySFX(GameplayManagerZid.Ins.Configs.Audio.Spring);
    }

    public void OnPlayerEnter(PlayerZid player) => Spring(player);

    public virtual void OnPlayerLanded(PlayerZid player) => Spring(player);

    public void OnPlayerStanding(PlayerZid player) { }

    public bool IsSkipPlayerLanded(PlayerZid player) => true;

    /// <summary>
    /// Null without a SpringAnimation on the object, and Spring then shows none.
    /// </summary>
    protected override void OnStart() => anim = Get<SpringAnimation>();
}
