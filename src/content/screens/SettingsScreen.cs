/*
 * Builds the settings popup as a column of lines, each with an icon, a name and a slider or switch
 * at its right. Line makes the common part, and Scale or Switch adds the control. Volume, music,
 * effects and vibration are handled by components on their controls, while the camera distance is
 * sent to the screen through an event.
 */
namespace ToteTown.Content.Screens;

/// <summary>Sound, vibration and how far away the camera stands.</summary>
static class SettingsScreen
{
    const float Width = 620;

    public static SettingGUIVun_Qex Build()
    {
        var popup = new Popup("SETTINGS", Width, 540);
        var rows = popup.Body.Column(spacing: 10);
        var volume = Scale(Line(rows, "Volume", Icons.Sound));
        volume.With(new AudioSettingSlider { mixerType = AudioMixerGroupType.Master, slider = volume });
        Switch(Line(rows, "Music", Icons.Music)).With(new AudioToggle { mixerType = AudioMixerGroupType.BgMusic });
        Switch(Line(rows, "Effects", Icons.Star)).With(new AudioToggle { mixerType = AudioMixerGroupType.SFX });
        Switch(Line(rows, "Vibration", Icons.Vibration)).With(new VibrateToggler());
        var distance = Scale(Line(rows, "Distance", Icons.Camera)).Named("Camera distance");
        distance.With(new CameraDistanceSlider());

        var screen = popup.RunBy(new SettingGUIVun_Qex());
        // Subscribed last, because the handler belongs to the screen that RunBy has just returned.
        distance.ValueChanged += screen.OnFovChange;
        return screen;
    }

    static Image Line(UIComponent rows, string name, Sprite icon)
    {
        // The line is 568 wide. The name starts at 84 and is 140 wide, so it ends at 224, exactly
        // where a slider of 330 with its margin of 14 begins. A longer name or slider would make
        // them overlap.
        var line = rows.Well(Width - 52, 78).Named(name);
        line.Icon(icon, 60).At(Anchor.Left, 14);
        line.Text(name, 30).Sized(140, 40).Aligned(Anchor.Left).At(Anchor.Left, 84);
        return line;
    }

    static ButtonScale Switch(Image line) => line.Toggle().At(Anchor.Right, -14);

    static Slider Scale(Image line) => line.Slider(330).At(Anchor.Right, -14);

    /// <summary>Starts the slider at the stored setting.</summary>
    sealed class CameraDistanceSlider : Component
    {
        protected override void OnEnable() => Require<Slider>().Value = DataManagerVun_Qex.Required.FOVSeting;
    }
}
