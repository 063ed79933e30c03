namespace Engine;

/// <summary>
/// An upright capsule that is moved by hand and slides along what it meets. It walks up gentle slopes and low steps,
/// and rides along with its parent.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    /// <summary>The distance kept from everything solid, so that probes from inside the capsule start clear.</summary>
    public const float Skin = 0.01f;

    private const int MaxSlides = 6;
    private const float ShortestMove = 1e-5f;

    /// <summary>The capsule rests on a rim whose contact normal is at most 60 degrees from up.</summary>
    private const float RimLimit = 0.5f;

    private readonly CapsuleSweeper sweeper = new();

    public CapsuleController() => SensesTriggers = true;

    /// <summary>The highest edge above the feet that is walked over. The round foot rolls over it, so keep it under the radius.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest floor, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    public int SolidLayers { get; set; } = Physics.AllLayers;

    /// <summary>What held the capsule up in the last move though it is no floor: a side of a crack, or a step being mounted.</summary>
    public Hit? HeldBy { get; private set; }

    /// <summary>Gets out of whatever has moved into the capsule, then goes as far as it can.</summary>
    /// <param name="keepToGround">Follows the floor down slopes and steps instead of running off it.</param>
    public void Move(Vector3 motion, bool keepToGround = false)
    {
        if (!IsLive)
            return;

        var start = Begin();
        HeldBy = null;
        LeaveOverlaps();
        if (motion.Y > 0)
            Slide(Vector3.Up * motion.Y);
        Walk(motion.Flat);
        if (motion.Y < 0 && HeldBy is null && !(keepToGround && StepDown(motion)))
            Sink(-motion.Y);

        var moved = sweeper.Capsule.Center - start;
        Travel += moved;
        if (moved != Vector3.Zero)
            Transform.Position += moved;
    }

    /// <summary>Whether the capsule could grow upwards to this height where it stands.</summary>
    public bool HasHeadroom(float height)
    {
        Begin();
        return height <= Height || !sweeper.Cast(Vector3.Up * (height - Height), out _);
    }

    internal override Solid Measure()
    {
        var (center, half) = (Transform.Position + Center, Vector3.Up * MathF.Max(0, Height / 2 - Radius));
        return Solid.Capsule(center - half, center + half, Radius);
    }

    private Vector3 Begin()
    {
        sweeper.Capsule = Measure() with { Radius = Radius + Skin };
        sweeper.Filter = new(SolidLayers, Triggers.Ignore, this);
        return sweeper.Capsule.Center;
    }

    // The way out is itself swept, so that a crush cannot press the capsule through a floor.
    private void LeaveOverlaps()
    {
        for (var i = 0; i < MaxSlides && sweeper.FindDeepestOverlap(out var overlap); i++)
            Slide(overlap.Normal * -overlap.Width, stopsOnFloors: false);
    }

    /// <summary>The level part of a move: floors bend it up, walls bend it aside.</summary>
    private void Walk(Vector3 wish)
    {
        var (rest, floor, lastWall) = (wish, Vector3.Up, Vector3.Zero);
        for (var i = 0; i < MaxSlides && rest.Length() > ShortestMove; i++)
        {
            var motion = Vector3.Normalize(rest with { Y = -Vector3.Dot(rest, floor) / floor.Y }) * rest.Length();
            if (!sweeper.Advance(motion, out var hit))
                return;

            rest *= 1 - hit.Distance / motion.Length();
            if (IsFloor(hit.Normal) || IsStep(hit))
            {
                if (hit.Normal.Y < RimLimit)
                    HeldBy = hit;
                floor = hit.Normal;
                continue;
            }

            // The wall as seen from above by someone who keeps to the floor's slope.
            var wall = (hit.Normal - floor * (hit.Normal.Y / floor.Y)).Flat.Normalized;
            rest = rest.OnPlane(wall);
            if (Vector3.Dot(rest, lastWall) < -ShortestMove || Vector3.Dot(rest, wish) <= 0)
                return;
            lastWall = wall;
        }
    }

    private void Slide(Vector3 wish, bool stopsOnFloors = true)
    {
        var (rest, lastNormal) = (wish, Vector3.Zero);
        for (var i = 0; i < MaxSlides && rest.Length() > ShortestMove; i++)
        {
            if (!sweeper.Advance(rest, out var hit) || (stopsOnFloors && (wish.Y < 0 ? Bears(hit) : IsFloor(-hit.Normal))))
                return;

            rest = (rest * (1 - hit.Distance / rest.Length())).OnPlane(hit.Normal);
            if (Vector3.Dot(rest, lastNormal) < 0)
            {
                var crease = Vector3.Cross(lastNormal, hit.Normal).Normalized;
                rest = crease * Vector3.Dot(rest, crease);
            }
            if (Vector3.Dot(rest, wish) <= 0)
                return;
            lastNormal = hit.Normal;
        }
    }

    private void Sink(float depth)
    {
        var before = sweeper.Capsule.Center.Y;
        Slide(Vector3.Down * depth);
        if (before - sweeper.Capsule.Center.Y < depth / 3 && sweeper.Cast(Vector3.Down * Skin, out var hit) && !Bears(hit))
            HeldBy = hit;
    }

    private bool StepDown(Vector3 motion)
    {
        var reach = StepHeight + motion.Flat.Length() - motion.Y;
        if (!sweeper.Cast(Vector3.Down * reach, out var hit))
            return false;

        var before = sweeper.Capsule;
        sweeper.Capsule = before.Moved(Vector3.Down * hit.Distance);
        if (Bears(hit))
            return true;
        sweeper.Capsule = before;
        return false;
    }

    private bool IsFloor(Vector3 normal) => normal.Y >= Maths.Cos(SlopeLimit);

    private bool Bears(in Hit hit) => IsFloor(hit.Normal) || (hit.Normal.Y >= RimLimit && IsStep(hit));

    /// <summary>Whether the contact is a low edge with a floor right behind it.</summary>
    private bool IsStep(in Hit hit)
    {
        const float Inset = 0.02f;
        var feet = sweeper.Capsule.Center.Y - sweeper.Capsule.Y.Y - sweeper.Capsule.Radius;
        if (hit.Normal.Y < 0.05f || hit.Point.Y - feet > StepHeight + Skin)
            return false;

        var above = hit.Point - hit.Normal.Flat.Normalized * Inset + Vector3.Up * StepHeight;
        return hit.Collider.Proxy.Solid.IsHitBy(above, Vector3.Down, out var top, out _) && IsFloor(top);
    }
}
