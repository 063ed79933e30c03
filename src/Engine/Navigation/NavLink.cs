namespace Engine;

/// <summary>A way from one place on the ground to another that is not walked: a jump, a climb, a ride. It is open while enabled.</summary>
public sealed class NavLink : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Start { get; init; }

    /// <inheritdoc cref="Start"/>
    public Vector3 End { get; init; }

    public bool IsTwoWay { get; init; }

    internal Vector3 WorldStart => Transform.ToWorld(Start);

    internal Vector3 WorldEnd => Transform.ToWorld(End);

    protected override void OnEnable() => Runtime.Current.Navigation.Switch(this, on: true);

    protected override void OnDisable() => Runtime.Current.Navigation.Switch(this, on: false);
}
