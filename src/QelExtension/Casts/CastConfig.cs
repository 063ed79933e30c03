namespace QelExtension;

/// <summary>The tuning of a probe; its offset and direction are in the axes of whoever casts it.</summary>
public class CastConfig
{
    public int Layer;
    public float Distance;
    public Vector3 StartOffset;
    public Vector3 Direction;
    public Color GizmosColor = Color.White;
}
