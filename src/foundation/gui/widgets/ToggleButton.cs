namespace ToteTown.Foundation.Gui;

/// <summary>Makes the button of its object an on/off switch.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>Carries the name of the clicked object and its new state.</summary>
    public static readonly Signal<string, bool> OnToggleCallback = new();

    public List<ToggleConfigs> configs = [];

    bool isActive;

    public event Action<bool>? OnToggle;

    /// <summary>Sets the state without telling anyone.</summary>
    public void SetUp(bool active)
    {
        isActive = active;
        ResetApearance();
    }

    public void ResetApearance()
    {
        foreach (var config in configs)
        {
            config.MainImage?.SetSprite(isActive ? config.ActiveSprite : config.DisableSprite, config.SetNativeSize);
            config.TitleText?.Text = isActive ? config.ActiveTitle : config.DisableTitle;
        }
    }

    protected override void OnStart() => Require<Button>().Clicked += OnClick;

    void OnClick()
    {
        isActive = !isActive;
        OnToggle?.Invoke(isActive);
        OnToggleCallback.Raise(SceneObject.Name, isActive);
        ResetApearance();
    }
}

/// <summary>An image or a title, or both, and how they look in each state.</summary>
public sealed class ToggleConfigs
{
    public Image? MainImage;
    public bool SetNativeSize;
    public Sprite? DisableSprite;
    public Sprite? ActiveSprite;
    public Label? TitleText;
    public string DisableTitle = "";
    public string ActiveTitle = "";
}
