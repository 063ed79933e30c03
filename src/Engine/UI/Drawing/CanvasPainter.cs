/*
 * Draw visits a node's components in order, then calls itself for the active children. The pen
 * carries tint, clip and pose down the tree; each change makes a copy, so siblings do not affect
 * one another. The pose of the node given to the first call is not applied here, so the pen passed
 * in must already hold it.
 */
namespace Engine;

/// <summary>Walks a tree of widgets, parents before children, and has each graphic write its quads.</summary>
internal static class CanvasPainter
{
    // Outlines and shadows reach a little beyond their rectangle.
    private const float CullingMargin = 32;

    public static void Draw(Transform node, Pen pen)
    {
        if (node.SceneObject.Get<CanvasGroup>() is { IsLive: true } group)
            pen = pen with { Tint = pen.Tint with { A = pen.Tint.A * Maths.Clamp01(group.Alpha) } };
        // Tints multiply on the way down, so nothing below a node with zero alpha could show.
        if (pen.Tint.A <= 0)
            return;

        // Order matters: a button's tint or a clip area's rectangle affects the graphics listed
        // after it on the same object, and all children.
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Button { IsLive: true } button:
                    pen = pen with { Tint = pen.Tint * button.Tint };
                    break;
                case ClipArea { IsLive: true, Rect.ScreenArea: var area }:
                    pen = pen with { Clip = pen.Clip?.Intersect(area) ?? area };
                    break;
                // Without a clip the comparison yields null, which is not false, so the graphic is
                // drawn.
                case Graphic { IsLive: true } graphic when pen.Clip?.Grown(CullingMargin).Overlaps(graphic.Rect.ScreenArea) != false:
                    graphic.Draw(pen);
                    break;
            }
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
                Draw(child, pen with { Pose = LocalPose(child) * pen.Pose });
        }
    }

    private static Matrix4x4 LocalPose(Transform node)
    {
        var pose = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        pose.Translation = node.LocalPosition;
        return pose;
    }
}
