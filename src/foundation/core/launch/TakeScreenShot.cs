namespace ToteTown.Foundation.Core.Launch;

/// <summary>Holds the folder that a developer's screenshots go to.</summary>
public sealed class TakeScreenShot : Singleton<TakeScreenShot>
{
    public string path = "D:/Screenshots";
}
