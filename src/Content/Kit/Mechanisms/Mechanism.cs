/*
 * Passes each order on to a TogglerGroup that holds the machine's parts, and keeps two states:
 * what was last asked for and whether opening has finished. Closing counts at once, opening only
 * when the group reports back. An order that changes nothing still calls finish, so callers can
 * wait on it.
 */
namespace Content;

/// <summary>A machine of several togglers that a button, a lock or a plate drives as one. It starts closed.</summary>
public sealed class Mechanism : Toggler
{
    private TogglerGroup group = null!;
    private bool isMeantOpen;

    /// <summary>Whether it stands fully open.</summary>
    public bool IsOpen { get; private set; }

    public override void SetState(bool isOpen)
    {
        IsOpen = isMeantOpen = isOpen;
        group.SetState(isOpen);
    }

    public override void Open(Action? finish = null)
    {
        if (IsOpen)
        {
            finish?.Invoke();
            return;
        }

        isMeantOpen = true;
        // Reads the wish and does not assume true: if Close comes before the group has finished
        // opening, a late report leaves IsOpen false.
        group.Open(() =>
        {
            IsOpen = isMeantOpen;
            finish?.Invoke();
        });
    }

    public override void Close(Action? finish = null)
    {
        // Tests the wish and not IsOpen, so a machine that is still opening can be closed.
        if (!isMeantOpen)
        {
            finish?.Invoke();
            return;
        }

        IsOpen = isMeantOpen = false;
        group.Close(finish);
    }

    internal static Mechanism Of(SceneObject machine, AudioClip? opening, AudioClip? closing, params List<Toggler> parts) =>
        machine.Add(new Mechanism
        {
            group = machine.Add(new TogglerGroup { toggles = parts, openSound = opening, closeSound = closing }),
        });

    protected override void OnCreate() => SetState(false);
}
