/*
 * Passes each state change on to the listed togglers. Open and Close share Switch, which plays the
 * sound, starts the togglers without waiting between them and counts their reports.
 */
namespace Game;

/// <summary>Switches several togglers together, with one sound, and reports when all of them have.</summary>
public sealed class TogglerGroup : Component
{
    internal Transform? groupTarget;
    internal List<Toggler> toggles = [];
    internal AudioClip? openSound;
    internal AudioClip? closeSound;

    public void SetState(bool isOpen)
    {
        foreach (var toggler in toggles)
            toggler.SetState(isOpen);
    }

    public void Open(Action? finish = null) => Switch(openSound, finish, static (toggler, report) => toggler.Open(report));

    public void Close(Action? finish = null) => Switch(closeSound, finish, static (toggler, report) => toggler.Close(report));

    private void Switch(AudioClip? sound, Action? finish, Action<Toggler, Action> act)
    {
        AudioManager.Ins.PlaySFX(sound);

        var reports = 0;
        foreach (var toggler in toggles)
            act(toggler, Report);

        // Togglers may report at different times, or at once inside the loop. With three listed,
        // the third report calls finish.
        void Report()
        {
            if (++reports >= toggles.Count)
                finish?.Invoke();
        }
    }
}
