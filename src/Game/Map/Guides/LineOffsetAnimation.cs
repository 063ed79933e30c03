namespace Game;

/// <summary>Scrolls the pattern of the line on its object.</summary>
public sealed class LineOffsetAnimation : Component
{
    internal float speed;

    private LineRenderer line = null!;

    protected override void OnStart() => line = Get<LineRenderer>()!;

    protected override void OnUpdate() => line.OwnMaterial.Offset += new Vector2(speed * Time.Delta, 0);
}
