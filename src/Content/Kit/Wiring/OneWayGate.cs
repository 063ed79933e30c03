namespace Content;

/// <summary>Keeps a bar shut while the player is beyond it along +z, whether they walked there or were put there.</summary>
internal sealed class OneWayGate(SceneObject bar) : Component
{
    /// <summary>So that it never shuts on the player.</summary>
    private const float Clearance = 1;

    protected override void OnLateUpdate()
    {
        var beyond = Transform.ToLocal(GameplayManagerZid.Ins.Player.Transform.Position).Z;
        if (MathF.Abs(beyond) > Clearance && bar.ActiveSelf != beyond > 0)
            bar.SetActive(beyond > 0);
    }
}
