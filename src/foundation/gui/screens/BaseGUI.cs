namespace ToteTown.Foundation.Gui;

/// <summary>A screen: made once by the <see cref="GUIController"/>, and from then on only shown and hidden.</summary>
public abstract class BaseGUI : Component
{
    /// <summary>Runs once, as the next closing begins.</summary>
    public Action? CloseCallback;

    public Canvas MainCanvas => field ??= Require<Canvas>();

    public string GuiName => GetType().Name;

    /// <summary>False again from the moment that it starts to close, though its buttons can still be clicked.</summary>
    public bool IsOpen { get; private set; }

    GUIAnim Anim => field ??= Require<GUIAnim>();

    public virtual void Open()
    {
        IsOpen = true;
        SceneObject.SetActive(true);
        Anim.PlayAnim(GraphicState.Visible, OnOpened);
    }

    public virtual void Close()
    {
        IsOpen = false;
        CloseCallback?.Invoke();
        CloseCallback = null;
        Anim.PlayAnim(GraphicState.Hidden, () =>
        {
            SceneObject.SetActive(false);
            OnClosed();
        });
    }

    /// <summary>The show animation has ended.</summary>
    public virtual void OnOpened() { }

    /// <summary>The hide animation has ended.</summary>
    public virtual void OnClosed() => SceneObject.SetActive(false);

    public void OnClose(Action? callback) => CloseCallback = callback;

    protected override void OnWake() => SetUp();

    protected virtual void SetUp() { }
}
