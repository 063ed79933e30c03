/*
 * Sets the shader values, keywords and render queue that make a material solid or see-through. The
 * overloads for a renderer apply the same change to its OwnMaterial, and SetBlending holds the
 * part that both modes share.
 */
namespace Game;

/// <summary>Switches a character's material between solid and see-through.</summary>
public static class MaterialExtension
{
    public static void SetOpaque(this Material material)
    {
        material.SetFloat("_Mode", 0);
        SetBlending(material, isTransparent: false);
    }

    public static void SetTransparent(this Material material)
    {
        material.SetFloat("_RenderingMode", 3);
        material.SetFloat("Outline", 0);
        SetBlending(material, isTransparent: true);
    }

    /// <summary>
    /// Keeps the red, green and blue. The blending is left alone, so a fade needs SetTransparent
    /// first, as ModelRendererZid does.
    /// </summary>
    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color with { A = alpha };

    public static void SetOpaque(this Renderer renderer) => renderer.OwnMaterial.SetOpaque();

    public static void SetTransparent(this Renderer renderer) => renderer.OwnMaterial.SetTransparent();

    public static void SetAlpha(this Renderer renderer, float alpha) => renderer.OwnMaterial.SetAlpha(alpha);

    public static void SetColor(this Renderer renderer, Color color) => renderer.OwnMaterial.Color = color;

    private static void SetBlending(Material material, bool isTransparent)
    {
        material.SetInt("_SrcBlend", 1);
        material.SetInt("_DstBlend", (int)(isTransparent ? Blend.Alpha : Blend.Opaque));
        // A see-through surface that wrote depth would hide what is drawn behind it later. For the
        // same reason it goes into the transparent queue, after the solid things.
        material.SetInt("_ZWrite", isTransparent ? 0 : 1);
        material.SetKeyword("_ALPHATEST_ON", false);
        material.SetKeyword("_ALPHABLEND_ON", false);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", isTransparent);
        material.RenderQueue = isTransparent ? Material.TransparentQueue : Material.OpaqueQueue;
    }
}
