// SHELL
namespace Game;

public interface IPlayerEnterTriggerZid
{
    void OnPlayerEnter(PlayerZid player);
}
