namespace ToteTown.Play.Game;

/// <summary>The settings popup. Its sound and vibration controls look after themselves.</summary>
public sealed class SettingGUIVun_Qex : ShowMrecGUI
{
    public override string Location => "settings";

    /// <summary>For the camera-distance slider.</summary>
    public void OnFovChange(float value) => DataManagerVun_Qex.Required.FOVSeting = value;
}
