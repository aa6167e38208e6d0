namespace ToteTown.Content.Screens;

/// <summary>Sound, vibration and how far away the camera stands.</summary>
static class SettingsScreen
{
    const float Width = 620;

    public static SettingGUIVun_Qex Build()
    {
        var popup = new Popup("SETTINGS", Width, 480);
        var rows = popup.Body.Column(spacing: 10);
        Volume(Line(rows, "Music", Icons.Music), AudioMixerGroupType.BgMusic);
        Volume(Line(rows, "Sounds", Icons.Sound), AudioMixerGroupType.SFX);
        Line(rows, "Vibration", Icons.Vibration).Toggle().At(Anchor.Right, -14).With(new VibrateToggler());
        var distance = Line(rows, "Camera", Icons.Camera).Slider(330).Named("Camera distance").At(Anchor.Right, -14);
        distance.With(new CameraDistanceSlider());

        var screen = popup.RunBy(new SettingGUIVun_Qex());
        distance.ValueChanged += screen.OnFovChange;
        return screen;
    }

    static Image Line(UIComponent rows, string name, Sprite icon)
    {
        var line = rows.Well(Width - 52, 84).Named(name);
        line.Icon(icon, 60).At(Anchor.Left, 14);
        line.Text(name, 30).Sized(140, 40).Aligned(Anchor.Left).At(Anchor.Left, 84);
        return line;
    }

    static void Volume(Image line, AudioMixerGroupType group)
    {
        line.With(new AudioSettingSlider { mixerType = group, slider = line.Slider(200).At(Anchor.Right, -144) });
        line.Toggle().At(Anchor.Right, -14).With(new AudioToggle { mixerType = group });
    }

    /// <summary>Starts the slider at the stored setting.</summary>
    sealed class CameraDistanceSlider : Component
    {
        protected override void OnEnable() => Require<Slider>().Value = DataManagerVun_Qex.Required.FOVSeting;
    }
}
