/*
 * SetSettings blends sky, ambient colour, fog colour and light from what shows now to the given
 * settings, while the fog switch and the decoration change at once.
 */
namespace ToteTown.Play.Game;

/// <summary>Puts a phase's sky, fog, light and decoration in place.</summary>
public sealed class EventEnvironment_Qex : Component
{
    public required EnvironmentSettings defaultSettings;
    public required Light light;

    /// <summary>How long one phase's look takes to melt into the next. With none it switches, which jars at nightfall.</summary>
    public float fadeTime;

    SceneObject? currentEnv;
    Tween? fade;

    public void SetSettings(EnvironmentSettings settings)
    {
        Log.Info("Set setting");
        var air = Atmosphere.Current;
        // Read from the live scene, so a change that interrupts a fade carries on from the
        // half-blended look without a jump.
        var (sky, ambient, fog, intensity) = (air.Sky, air.Ambient, air.FogColor, light.Intensity);
        air.HasFog = settings.UseFog;
        fade?.Kill();
        // If the sky is already the wanted one, the rest switches at once, even with a fade time
        // set.
        if (fadeTime > 0 && sky != settings.Skybox) fade = Tween.Value(0, 1, fadeTime, Blend).Unscaled().OwnedBy(this);
        else Blend(1);
        CreateEnvGroup(settings.EnvGroup);

        void Blend(float t)
        {
            // The end of the blend sets the settings' own sky rather than a mix, which the
            // comparison with the current sky relies on.
            air.Sky = t < 1 ? Sky.Lerp(sky, settings.Skybox, t) : settings.Skybox;
            (air.Ambient, air.FogColor) = (Color.Lerp(ambient, settings.AmbientColor, t), Color.Lerp(fog, settings.FogColor, t));
            light.Intensity = Scalar.Lerp(intensity, settings.LightIntensity, t);
        }
    }

    public void CreateEnvGroup(ITemplate<Component>? template)
    {
        // Comes before the null check, so that settings without a decoration still clear away the
        // last one.
        DestroyCurrentGroup();
        if (template is null) return;
        currentEnv = template.Instantiate(Transform).SceneObject;
        new TransformConfigs().PasteValueTo(currentEnv.Transform);
    }

    public void DestroyCurrentGroup()
    {
        currentEnv?.Destroy();
        currentEnv = null;
    }

    public void ReturnDefault() => SetSettings(defaultSettings);
}
