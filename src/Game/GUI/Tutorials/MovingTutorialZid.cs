namespace Game;

/// <summary>A hand that goes along a path, over and over, until the player first moves.</summary>
public sealed class MovingTutorialZid : Component
{
    private const float StickNoise = 0.01f;

    /// <summary>Seconds for one pass.</summary>
    internal float time;

    internal Transform hand = null!;
    internal List<Transform> paths = [];

    private Tween? tween;

    protected override void OnStart()
    {
        hand.LocalPosition = paths[0].LocalPosition;
        tween = hand.TweenLocalPath(paths.Select(point => point.LocalPosition), time).Eased(Ease.Linear).Looping();
        ControlPositionJoyStick.OnChangeMoveInput += OnMoveInput;
    }

    protected override void OnDestroy() => ControlPositionJoyStick.OnChangeMoveInput -= OnMoveInput;

    private void OnMoveInput(Vector2 input)
    {
        if (MathF.Abs(input.X) <= StickNoise && MathF.Abs(input.Y) <= StickNoise)
            return;
        tween?.Kill();
        SceneObject.SetActive(false);
    }
}
