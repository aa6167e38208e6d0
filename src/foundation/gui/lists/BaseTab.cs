namespace ToteTown.Foundation.Gui;

/// <summary>A button that stands for one record of a <see cref="GroupGUI{T}"/>.</summary>
public class BaseTab<T> : Component
{
    public required Label titleText;
    public required Image bgImage;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;
    public bool setBGNativeSize;

    bool isSelected;

    public event Action<BaseTab<T>>? OnSelect;

    /// <summary>Set as soon as the tab is made.</summary>
    public T Data { get; private set; } = default!;

    public virtual void SetData(T data) => Data = data;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        bgImage.SetSprite(isSelect ? selectedSprite : unselectedSprite, setBGNativeSize);
    }

    /// <summary>An underscore breaks the line.</summary>
    public void SetTitle(string title) => titleText.Text = title.Replace('_', '\n');

    protected override void OnStart() => Require<Button>().Clicked += OnClick;

    protected virtual void OnClick()
    {
        if (!isSelected) OnSelect?.Invoke(this);
    }
}
