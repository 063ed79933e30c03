namespace Engine;

public abstract partial class Component
{
    /// <summary>A collider of this object began to touch another, one of the two being a trigger. Comes on a physics step.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every later physics step of the contact.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two parted or one was switched off; a destroyed collider leaves without a word.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void CallTrigger(ContactPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnTriggerEnter(other); break;
                case ContactPhase.Stay: OnTriggerStay(other); break;
                case ContactPhase.Exit: OnTriggerExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

internal enum ContactPhase { Enter, Stay, Exit }
