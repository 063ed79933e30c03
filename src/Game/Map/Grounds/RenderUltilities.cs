namespace Game;

/// <summary>Changes how much is seen of a material's named colour.</summary>
public static class RenderUltilities
{
    public static void SetAlpha(MeshRenderer renderer, string colorName, float alpha) =>
        SetAlpha(renderer.OwnMaterial, colorName, alpha);

    public static void SetAlpha(Material mat, string colorName, float alpha) =>
        mat.SetColor(colorName, mat.GetColor(colorName) with { A = alpha });
}
