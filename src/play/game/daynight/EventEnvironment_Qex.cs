namespace ToteTown.Play.Game;

/// <summary>Puts a phase's sky, fog, light and decoration in place.</summary>
public sealed class EventEnvironment_Qex : Component
{
    public required EnvironmentSettings defaultSettings;
    public required Light light;

    SceneObject? currentEnv;

    public void SetSettings(EnvironmentSettings settings)
    {
        Log.Info("Set setting");
        var air = Atmosphere.Current;
        (air.Sky, air.Ambient) = (settings.Skybox, settings.AmbientColor);
        (air.HasFog, air.FogColor) = (settings.UseFog, settings.FogColor);
        light.Intensity = settings.LightIntensity;
        CreateEnvGroup(settings.EnvGroup);
    }

    public void CreateEnvGroup(ITemplate<Component>? template)
    {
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
