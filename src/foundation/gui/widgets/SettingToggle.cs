namespace ToteTown.Foundation.Gui;

/// <summary>Ties the <see cref="ToggleButton"/> of its object to a stored setting.</summary>
public abstract class SettingToggle : Component
{
    protected abstract bool StartState { get; }

    ToggleButton Toggle => field ??= Require<ToggleButton>();

    protected abstract void OnToggle(bool value);

    protected override void OnWake() => Toggle.OnToggle += OnToggle;

    protected override void OnEnable() => Toggle.SetUp(StartState);
}
