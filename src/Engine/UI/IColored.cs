namespace Engine;

/// <summary>A picture or a text, on a canvas or in the world, whose colour can be set and faded.</summary>
public interface IColored
{
    Color Color { get; set; }
}
