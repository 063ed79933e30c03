namespace Game;

/// <summary>A racer's name, which fades while a nearer one would be written over it, or while it strays under the controls.</summary>
public sealed class NameTag : Component
{
    private const float FadeSpeed = 8;

    private static readonly List<NameTag> All = [];

    /// <summary>The room that a long name takes, in metres.</summary>
    private static readonly Vector2 Size = new(1.6f, 0.4f);

    internal CloseUpFade fade = null!;

    protected override void OnEnable()
    {
        All.Add(this);
        fade.Opacity = 0;
    }

    protected override void OnDisable() => All.Remove(this);

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            var isHidden = IsCovered(camera.Transform) || !IsInClearBand(camera);
            fade.Opacity = Maths.Clamp01(fade.Opacity + (isHidden ? -FadeSpeed : FadeSpeed) * Time.Delta);
        }
    }

    // Written over the leaderboard or the buttons, a name reads as part of them.
    private bool IsInClearBand(Camera camera) =>
        ClearBand.Shown is not { } band || fade.text.ScreenArea(camera) is { } box && band.Intersect(box) == box;

    private bool IsCovered(Transform eye)
    {
        var own = eye.ToLocal(Transform.Position);
        foreach (var tag in All)
        {
            var other = eye.ToLocal(tag.Transform.Position);
            if (tag == this || other.Z < fade.hiddenWithin || other.Z > own.Z)
                continue;
            var apart = own * (other.Z / own.Z) - other;
            if (MathF.Abs(apart.X) < Size.X && MathF.Abs(apart.Y) < Size.Y)
                return true;
        }
        return false;
    }
}
