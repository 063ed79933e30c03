namespace Game;

/// <summary>How the player and the camera are placed in one view.</summary>
public sealed class ViewConfigs
{
    public float PlayerRadius;
    public float CameraDistance;
    public Vector3 CFTLocalPosition;
    public Vector3 GraphicLocalPosition;
}
