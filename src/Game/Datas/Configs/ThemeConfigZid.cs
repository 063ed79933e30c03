namespace Game;

/// <summary>The fog, sky and ground of a scene.</summary>
public sealed class ThemeConfigZid
{
    public Color FogColor;
    public Material? SkyboxMaterial;
    public Material? GroundMaterial;
}
