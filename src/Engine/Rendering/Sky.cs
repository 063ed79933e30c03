namespace Engine;

/// <summary>Gives the scene its atmosphere while enabled.</summary>
public sealed class Sky : Component
{
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Default;

    protected override void OnEnable() => Runtime.Current.Stage.Skies.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Skies.Remove(this);
}
