namespace Game;

/// <summary>Marks a point that a bot walks to, for a tool that shows debug lines.</summary>
public sealed class BotMovePointZid : Component
{
    internal Vector3 Size = Vector3.One;

    public void DrawGizmos()
    {
        var box = Bounds.Around(Transform.Position, Size);
        Vector3 Corner(int bits) => Vector3.Lerp(box.Min, box.Max, new Vector3(bits & 1, bits >> 1 & 1, bits >> 2));

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    DebugLines.Line(Corner(corner), Corner(corner | axis), Color.White);
            }
        }
    }
}
