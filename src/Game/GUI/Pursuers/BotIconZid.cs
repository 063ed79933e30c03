namespace Game;

/// <summary>Shows in which direction a pursuer is and how far off, until it has lost the player.</summary>
public sealed class BotIconZid : RecyclableObject
{
    /// <summary>The radius of the ring.</summary>
    internal float max;

    internal Label distanceText = null!;
    internal Image arrowImage = null!;
    internal Image avatarImage = null!;
    internal SceneObject warningGroup = null!;
    internal float warningDistance;
    internal Color warningColor;
    internal Transform arrow = null!;

    public PoliceBotZid? follower { get; private set; }

    public Transform player { get; set; } = null!;

    public void SetFollower(PoliceBotZid bot) => (follower, avatarImage.Sprite) = (bot, bot.Avatar);

    // Not at its start: that waits for the play screen to show, and the pursuer may have given up by then.
    protected override void OnCreate() => PoliceBotZid.OnExitPlayerRange += OnExitPlayerRange;

    protected override void OnLateUpdate()
    {
        if (!follower.Exists())
        {
            Recycle();
            return;
        }

        var offset = follower.Transform.Position - player.Position;
        ShowDistance(offset.Length());
        ShowDirection(offset.Flat);
    }

    private void OnExitPlayerRange(int id)
    {
        if (id == follower?.InstanceId)
            Recycle();
    }

    private void ShowDistance(float distance)
    {
        var isClose = distance < warningDistance;
        distanceText.SetNumber(Maths.RoundToInt(distance), "{0}m");
        distanceText.Color = arrowImage.Color = isClose ? warningColor : Color.White;
        warningGroup.SetActive(isClose);
    }

    private void ShowDirection(Vector3 offset)
    {
        var camera = VirtualCameraControllerZid.Ins.Transform;
        var (right, ahead) = (camera.Right.Flat.Normalized, camera.Forward.Flat.Normalized);
        var direction = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, ahead)).Normalized;
        Transform.Rect.AnchoredPosition = direction * max;
        arrow.LocalAngles = new(0, 0, direction.GetRightZAngle());
    }
}
