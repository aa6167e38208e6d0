namespace ToteTown.Foundation.Gui;

/// <summary>Switches the vibration setting on and off.</summary>
public sealed class VibrateToggler : SettingToggle
{
    protected override bool StartState => PlayerDatas.CanVibrate;

    protected override void OnToggle(bool value) => PlayerDatas.CanVibrate = value;
}
