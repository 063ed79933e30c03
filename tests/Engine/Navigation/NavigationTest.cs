namespace Tests;

/// <summary>A run with one surface to build ground on.</summary>
public abstract class NavigationTest : EngineTest
{
    protected const int ForbiddenLayer = 4;

    protected NavigationTest() => Surface = Spawn(new NavSurface { ForbiddenLayers = 1 << ForbiddenLayer });

    protected NavSurface Surface { get; }

    protected NavPath Path { get; } = new();

    /// <summary>A box, given by the middle of its top.</summary>
    protected BoxCollider Block(Vector3 top, Vector3 size, float yaw = 0)
    {
        var block = Surface.SceneObject.Child("Block", top);
        block.Transform.Angles = new(0, yaw, 0);
        return block.Add(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2 });
    }

    protected void Floor(float size = 20) => Block(default, new(size, 1, size));

    /// <summary>An obstacle right across the middle of the floor.</summary>
    protected NavObstacle Gate()
    {
        var bar = Block(new(0, 4, 0), new(30, 4, 1));
        return bar.SceneObject.Add(new NavObstacle { Shape = bar });
    }

    protected NavPathStatus StatusOf(Vector3 from, Vector3 to, NavAreas areas = NavAreas.All)
    {
        Navigation.FindPath(from, to, Path, areas);
        return Path.Status;
    }
}
