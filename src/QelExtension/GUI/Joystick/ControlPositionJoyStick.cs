namespace QelExtension;

/// <summary>The one source of move input: the keyboard, or else a joystick that jumps to wherever this area is touched.</summary>
public class ControlPositionJoyStick : Widget, IPressHandler, IDragHandler
{
    internal Joystick _mJoyStick = null!;
    internal bool disableWhenNotUse;
    internal SceneObject? tutorial;

    private bool isHeld;

    /// <summary>Raised every frame, also with no input.</summary>
    public static event Action<Vector2>? OnChangeMoveInput;

    public static event Action? OnStartTouch;

    public RectTransform JoyStickParent => Rect;

    public RectTransform JoyStickRect => _mJoyStick.Rect;

    // Before the player, who then moves by this frame's input.
    protected override int UpdateOrder => -100;

    public void SetMainJoyStick(Joystick joystick)
    {
        if (_mJoyStick is not null)
        {
            _mJoyStick.Released -= OnPointerUpCallback;
            _mJoyStick.Pressed -= OnPointerDownCallback;
            _mJoyStick.Dragged -= OnDragCallback;
        }

        _mJoyStick = joystick;
        joystick.Released += OnPointerUpCallback;
        joystick.Pressed += OnPointerDownCallback;
        joystick.Dragged += OnDragCallback;
        Init();
        joystick.SetUp();
        joystick.SceneObject.SetActive(!disableWhenNotUse);
    }

    public Vector2 GetAnchorPos(RectTransform parent, Vector3 screenPos) => parent.ToLocal(screenPos.XY);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        OnStartTouch?.Invoke();
        JoyStickRect.AnchoredPosition = GetAnchorPos(JoyStickParent, new(pointer.Position, 0));
        _mJoyStick.OnPointerDown(pointer);
        _mJoyStick.SceneObject.SetActive(true);
        tutorial?.SetActive(false);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // After a forced release the same finger must not steer a stick that is no longer shown.
        if (isHeld)
            _mJoyStick.OnDrag(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        _mJoyStick.OnPointerUp(pointer);
        _mJoyStick.SceneObject.SetActive(!disableWhenNotUse);
    }

    protected override void OnCreate() => SetMainJoyStick(_mJoyStick);

    protected override void OnUpdate()
    {
        var keys = new Vector2(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical")).Normalized;
        OnChangeMoveInput?.Invoke(keys == Vector2.Zero ? _mJoyStick.Direction : keys);
    }

    protected override void OnDisable() => OnPointerUp(default);

    protected override void OnFocus(bool focused) => OnPointerUp(default);

    protected override void OnPause(bool paused) => OnPointerUp(default);

    protected virtual void Init() { }

    protected virtual void OnPointerUpCallback() { }

    protected virtual void OnPointerDownCallback() { }

    protected virtual void OnDragCallback() { }
}
