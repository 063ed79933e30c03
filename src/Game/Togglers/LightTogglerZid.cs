/*
 * Drives one light's switch and brightness. SetState sets both at once, while Open and Close tween
 * the brightness over timeDo, starting from its current value, and pass finish to the tween's
 * completion.
 */
namespace Game;

/// <summary>Fades a light in and out.</summary>
public sealed class LightTogglerZid : Toggler
{
    internal Light _light = null!;
    internal float intensity;
    internal float timeDo;
    internal Ease ease = Ease.Linear;

    public override void SetState(bool isOpen) => (_light.Enabled, _light.Intensity) = (isOpen, isOpen ? intensity : 0);

    public override void Open(Action? finish = null)
    {
        // Switched on first, or the fade would run unseen.
        _light.Enabled = true;
        FadeTo(intensity).OnComplete(finish);
    }

    public override void Close(Action? finish = null) => FadeTo(0).OnComplete(() => _light.Enabled = false).OnComplete(finish);

    private Tween FadeTo(float to) =>
        Tween.To(_light, () => _light.Intensity, value => _light.Intensity = value, to, timeDo).Eased(ease);
}
