/*
 * Leaves a mark in the late update once the object has moved far enough from the last one, and
 * drops marks past their age. Drawing rebuilds the ribbon from the marks that are left. Both work
 * on one list, kept oldest first.
 */
namespace Engine;

/// <summary>A ribbon that its object leaves behind, and that thins and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float Spacing = 0.08f;

    private readonly List<(Vector3 Position, float Time)> marks = new(32);
    private readonly Ribbon ribbon = new();

    public TrailRenderer() =>
        Material = Assets.Shared("Trail", static () => new Material { Blend = Blend.Alpha, Emission = 1, IsTwoSided = true });

    public bool IsEmitting { get; set; } = true;

    public float Seconds { get; init; } = 0.3f;

    public float Width { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;

    public void Clear() => marks.Clear();

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (IsEmitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) > Spacing))
            marks.Add((Transform.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        // Otherwise a trail switched on again elsewhere could join its old place to the new.
        Clear();
        base.OnDisable();
    }

    internal override void Draw(DrawList list)
    {
        ribbon.Clear();
        foreach (var (position, time) in marks)
        {
            // With Seconds at 0.3, a mark 0.15 old has a life of 0.5: half the width and half the
            // alpha.
            var life = 1 - Maths.Clamp01((Time.Now - time) / Seconds);
            ribbon.Add(position, Width * life, Color with { A = Color.A * life });
        }
        ribbon.Draw(list, Material, liesFlat: false);
    }
}
