namespace ToteTown.Foundation.Core.Singletons;

/// <summary>Keeps its object, which must be a root, across scene loads.</summary>
public sealed class DontDestroyTag : Component
{
    protected override void OnWake() => SceneObject.SurvivesSceneLoads = true;
}
