namespace ToteTown.Play.Game;

/// <summary>How the world looks during one phase of the day.</summary>
public sealed class EnvironmentSettings
{
    public float LightIntensity = 1;
    public Color AmbientColor;
    public required Sky Skybox;
    public bool UseFog = true;
    public Color FogColor;

    /// <summary>Stands in the world for as long as these settings are in force.</summary>
    public ITemplate<Component>? EnvGroup;
}
