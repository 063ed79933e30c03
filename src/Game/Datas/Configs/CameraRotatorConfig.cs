namespace Game;

/// <summary>A range of camera pitch, in degrees.</summary>
public sealed class CameraRotatorConfig
{
    public float MinAngleX;
    public float MaxAngleX;
}
