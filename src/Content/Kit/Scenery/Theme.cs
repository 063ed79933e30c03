// SHELL
namespace Content;

public sealed class Theme
{
    public static Theme Harbour { get; } = new();

    public Surface Floor { get; init; } = Surface.Planks;

    public Surface Wall { get; init; } = Surface.Stone;

    public Color Trim { get; init; } = Palette.DarkWood;

    public Footing Footing { get; init; } = Footing.Piles;

    public void Dress(SceneObject root, Bounds level, float floorLevel)
    {
    }
}
