namespace Engine;

/// <summary>The ears that positional sounds are heard by. With none, they sound like any other.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Runtime.Current.Audio.Listener = Transform;

    protected override void OnDisable()
    {
        if (Runtime.Current.Audio.Listener == Transform)
            Runtime.Current.Audio.Listener = null;
    }
}
