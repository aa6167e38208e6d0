namespace ToteTown.Play.Characters.Steering;

/// <summary>The area in which the joystick floats to the finger. Each frame it tells where the player wants to go.</summary>
public class ControlPositionJoyStick : UIComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public static readonly Signal<Vector2> OnChangeMoveInput = new();
    public static readonly Signal OnStartTouch = new();

    public required Joystick mJoyStick;
    public bool disableWhenNotUse;

    /// <summary>A hint that is hidden at the first touch.</summary>
    public SceneObject? tutorial;

    readonly InputAction moveInput = InputActions.Find("Move");

    public void SetMainJoyStick(Joystick joystick)
    {
        mJoyStick.OnPointerUpCallBack -= OnPointerUpCallback;
        mJoyStick.OnPointerDownCallBack -= OnPointerDownCallback;
        mJoyStick.OnDragCallBack -= OnDragCallback;
        mJoyStick = joystick;
        joystick.OnPointerUpCallBack += OnPointerUpCallback;
        joystick.OnPointerDownCallBack += OnPointerDownCallback;
        joystick.OnDragCallBack += OnDragCallback;
        Init();
        joystick.SetUp();
        joystick.SceneObject.SetActive(!disableWhenNotUse);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnStartTouch.Raise();
        mJoyStick.RectTransform.AnchoredPosition = RectTransform.ScreenToLocal(pointer.Position);
        mJoyStick.OnPointerDown(pointer);
        mJoyStick.SceneObject.SetActive(true);
        tutorial?.SetActive(false);
    }

    public virtual void OnDrag(PointerEvent pointer) => mJoyStick.OnDrag(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Release(pointer);

    protected virtual void Init() { }

    protected virtual void OnPointerUpCallback() { }

    protected virtual void OnPointerDownCallback() { }

    protected virtual void OnDragCallback() { }

    protected override void OnWake() => SetMainJoyStick(mJoyStick);

    protected override void OnFrame()
    {
        var action = moveInput.Value.Normalized;
        OnChangeMoveInput.Raise(action == Vector2.Zero ? mJoyStick.Direction : action);
    }

    protected override void OnDisable()
    {
        Release(new());

        // Listeners keep the last input they heard, and would run on with it for as long as the area is hidden.
        OnChangeMoveInput.Raise(Vector2.Zero);
    }

    protected override void OnAppFocus(bool focused) => OnPointerUp(new());

    protected override void OnAppPause(bool paused) => OnPointerUp(new());

    void Release(PointerEvent pointer)
    {
        mJoyStick.OnPointerUp(pointer);
        mJoyStick.SceneObject.SetActive(!disableWhenNotUse);
    }
}
