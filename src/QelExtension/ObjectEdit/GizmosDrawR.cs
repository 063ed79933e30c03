namespace QelExtension;

/// <summary>Marks its object with a sphere of debug lines, for a tool that shows them.</summary>
public sealed class GizmosDrawR : Component
{
    internal float size = 1;
    internal float selectedSize = 1;
    internal Color gizmosColor = Color.White;
    internal Color selectedGizmosColor = Color.White;
    internal bool useWireSphere;

    public void Draw(bool isSelected)
    {
        DrawSphere(size, gizmosColor);
        if (isSelected)
            DrawSphere(selectedSize, selectedGizmosColor);
    }

    // Lines have no faces, so a solid sphere is filled with smaller ones.
    private void DrawSphere(float radius, Color color)
    {
        var shells = useWireSphere ? 1 : 8;
        for (var shell = 1; shell <= shells; shell++)
            DebugLines.Sphere(Transform.Position, radius * shell / shells, color);
    }
}
