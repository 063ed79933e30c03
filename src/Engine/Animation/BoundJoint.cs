namespace Engine;

/// <summary>A transform that an animator drives: its rest pose, what it shows now and what it fades from.</summary>
internal sealed class BoundJoint(Transform transform)
{
    private readonly Vector3 restPosition = transform.LocalPosition;
    private readonly Quaternion restRotation = transform.LocalRotation;
    private readonly Vector3 restScale = transform.LocalScale;
    private (Vector3 Offset, Quaternion Turn, Vector3 Stretch) shown = (default, Quaternion.Identity, default);
    private (Vector3 Offset, Quaternion Turn, Vector3 Stretch) fadedFrom;

    public static BoundJoint? Find(Transform root, string name)
    {
        if (root.SceneObject.Name == name)
            return new(root);
        foreach (var child in root.Children)
        {
            if (Find(child, name) is { } joint)
                return joint;
        }
        return null;
    }

    // Fading from what is on show, not from a state, keeps a fade smooth when another interrupts it.
    public void BeginFade() => fadedFrom = shown;

    public void Show(in JointPose pose, float fade)
    {
        shown = (pose.Offset, pose.Angles == default ? Quaternion.Identity : Quaternion.Euler(pose.Angles), pose.Stretch);
        if (fade < 1)
        {
            shown = (
                Vector3.Lerp(fadedFrom.Offset, shown.Offset, fade),
                Quaternion.Lerp(fadedFrom.Turn, shown.Turn, fade),
                Vector3.Lerp(fadedFrom.Stretch, shown.Stretch, fade));
        }
        transform.LocalPosition = restPosition + shown.Offset;
        transform.LocalRotation = restRotation * shown.Turn;
        transform.LocalScale = restScale * (Vector3.One + shown.Stretch);
    }
}
