using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Controllers are only shaken, in place of a phone. The one connected last is used.</summary>
internal sealed unsafe class Gamepads
{
    private SDL_Gamepad* gamepad;

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID id)
    {
        if (gamepad is not null)
            SDL_CloseGamepad(gamepad);
        gamepad = SDL_OpenGamepad(id);
    }

    public void Rumble(float strength, float seconds)
    {
        var motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        if (gamepad is not null)
            SDL_RumbleGamepad(gamepad, motor, motor, (uint)(seconds * 1000));
    }
}
