namespace Content;

/// <summary>Gives a world the ground that enemies and racers walk on, sorting out what stays, what opens and what moves.</summary>
internal static class WalkableGround
{
    private const float LowestObstacle = 0.7f;

    public static void Lay(SceneObject world)
    {
        foreach (var collider in world.GetAllInChildren<Collider>(includeInactive: true))
        {
            var thing = collider.SceneObject;
            if (IsSolid(collider) && Opens(thing) && !Travels(thing) && collider.Bounds.Size.Y >= LowestObstacle)
                thing.Add(new NavObstacle { Shape = collider });
        }

        world.Add(new NavSurface
        {
            FloorLayers = Layers.GroundMask,
            ForbiddenLayers = 1 << Layers.DeadGround | 1 << Layers.Barrier,
            Ignores = collider => Opens(collider.SceneObject) || Travels(collider.SceneObject),
        });
    }

    /// <summary>Whether the object is never in one place for long, and so neither floor nor wall to a walker.</summary>
    public static bool Travels(SceneObject thing) =>
        Has<MoveObjectZid>(thing) || Has<TransporterZid>(thing) || Has<LoopTransformAnimationZid>(thing);

    // Collapsing floors stay ground, since enemies stand on them.
    private static bool Opens(SceneObject thing) =>
        Has<DoorZid>(thing) || Has<AttackableBoxJurn>(thing) || Has<BreakableObjectZid>(thing) || Has<CollectItemObstacleZid>(thing)
        || Has<ChainTransformTogglerZid>(thing) || Has<ActiveTogglerZid>(thing) || Has<LayerTogglerZid>(thing)
        || Has<BombPlanZid>(thing) || (Has<TransformToggler>(thing) && !Has<CollapseGroundZid>(thing));

    private static bool IsSolid(Collider collider) => !collider.IsTrigger && (1 << collider.SceneObject.Layer & Layers.SolidMask) != 0;

    private static bool Has<T>(SceneObject thing) where T : class => thing.GetInParents<T>() is not null;
}
