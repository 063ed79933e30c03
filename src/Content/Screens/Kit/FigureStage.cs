namespace Content;

/// <summary>A place far from every world where a character is filmed for a screen. Its screen's scale does not reach it.</summary>
internal sealed class FigureStage : Component
{
    private const float Remoteness = 2000;

    public CharacterGraphicZid Graphic { get; private init; } = null!;

    /// <summary>The live, square picture.</summary>
    public Sprite Film { get; private init; } = null!;

    /// <param name="screen">It is filmed while this shows.</param>
    /// <param name="yaw">How far the character is turned from facing the viewer.</param>
    public static FigureStage Build(Canvas screen, float yaw)
    {
        var stage = screen.SceneObject.Child("Stage", Vector3.Down * Remoteness);
        var graphic = CharacterRig.Graphic(stage.Transform, isPreview: true);
        graphic.Transform.LocalAngles = new(0, 180 + yaw, 0);

        var tripod = stage.Child("Tripod", new(0, 1.7f, -5.6f));
        tripod.Transform.LocalAngles = new(6, 0, 0);
        var camera = tripod.Add(new Camera { Target = Texture.Target(640, 640), FieldOfView = 27, Far = 12 });
        return stage.Add(new FigureStage { Graphic = graphic, Film = new(camera.Target!) });
    }

    protected override void OnEnable() => UndoScale();

    protected override void OnLateUpdate() => UndoScale();

    private void UndoScale() => Transform.LocalScale = Vector3.One / Transform.Parent!.Scale;
}
