namespace Engine;

/// <summary>
/// Where a picture is cut open so that its camera's subject shows through whatever stands in front of it: a disc around the
/// subject, in which solid surfaces nearer than the subject and above its feet are left out.
/// </summary>
/// <param name="Centre">The middle of the disc, from -1 to 1 across the picture and up it.</param>
/// <param name="Reach">The disc's radius, as a share of half the picture's height; 0 cuts nothing.</param>
/// <param name="Depth">Only what lies nearer than this, in the picture's depth of 0 to 1, is cut.</param>
/// <param name="Floor">Only what lies higher than this, in metres, is cut: the ground the subject stands on stays.</param>
public readonly record struct Cutaway(Vector2 Centre, float Reach, float Depth, float Floor)
{
    /// <summary>The disc's radius, in the subject's heights: it takes in the figure whole, and a rim that is thinned out.</summary>
    private const float ReachPerHeight = 0.75f;

    /// <summary>
    /// What stands this share of its height or less in front of the subject's middle stays, as an arm that it swings towards the
    /// camera does. One who stands up against it in front is cut all the same, and another figure is cut up to its middle.
    /// </summary>
    private const float SparedPerHeight = 0.4f;

    /// <summary>Just over the feet, so that the ground the subject stands on is never cut.</summary>
    private const float FloorClearance = 0.05f;

    public static Cutaway None => default;

    /// <summary>Another figure is cut where it lies nearer than this, the subject's middle, in the picture's depth.</summary>
    public float FigureDepth { get; private init; }

    private Vector3 Eye { get; init; }

    /// <summary>From the eye to the subject's middle, a metre long.</summary>
    private Vector3 Axis { get; init; }

    /// <summary>The tangent of the angle from the axis to the disc's rim.</summary>
    private float Spread { get; init; }

    /// <summary>How far along the axis the cut reaches.</summary>
    private float Front { get; init; }

    /// <summary>How much nearer than the subject's middle the cut of what is not a figure ends.</summary>
    private float Spared { get; init; }

    /// <summary>Whether anything within the bounds may be cut: it reaches into the cone from the eye to the disc.</summary>
    public bool MayHide(in Bounds bounds, bool isFigure = false)
    {
        if (Reach <= 0 || bounds.Max.Y <= Floor)
            return false;
        var (centre, radius) = (bounds.Center - Eye, bounds.Size.Length() / 2);
        var along = Vector3.Dot(centre, Axis);
        if (along - Vector3.Dot(bounds.Size / 2, Vector3.Abs(Axis)) > Front + (isFigure ? Spared : 0))
            return false;
        var aside = (centre - Axis * along).Length();
        return aside - radius < (MathF.Max(along, 0) + radius) * Spread;
    }

    public static Cutaway For(Camera camera, in Matrix4x4 viewProjection)
    {
        if (camera.Subject is not { } subject || !subject.Exists() || camera.Target is not null)
            return None;

        var middle = subject.Position + Vector3.Up * camera.SubjectHeight / 2;
        var (seen, nearest) = (Projected(middle, viewProjection),
            Projected(middle - camera.Transform.Forward * camera.SubjectHeight * SparedPerHeight, viewProjection));
        if (nearest.W <= camera.Near)
            return None;
        var (eye, reach) = (camera.Transform.Position, camera.SubjectHeight * ReachPerHeight / (seen.W * camera.HalfExtent.Y));
        return new(new Vector2(seen.X, seen.Y) / seen.W, reach, nearest.Z / nearest.W, subject.Position.Y + FloorClearance)
        {
            Eye = eye,
            Axis = (middle - eye).Normalized,

            // The rim's angle from the middle's, and then some for a middle off the picture's own.
            Spread = MathF.Tan(MathF.Atan(reach * camera.HalfExtent.Y) * 1.25f),
            Front = Vector3.Distance(eye, middle) - camera.SubjectHeight * SparedPerHeight,
            Spared = camera.SubjectHeight * SparedPerHeight,
            FigureDepth = seen.Z / seen.W,
        };
    }

    private static Vector4 Projected(Vector3 point, in Matrix4x4 viewProjection) => Vector4.Transform(new Vector4(point, 1), viewProjection);
}
