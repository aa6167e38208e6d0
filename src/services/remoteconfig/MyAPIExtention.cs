namespace ToteTown.Services.RemoteConfig;

/// <summary>Tidying of texts that were typed into the remote service's console.</summary>
public static class MyAPIExtention
{
    public static string CheckCorrect(this string? text) => text?.Replace("\r", "") ?? "";
}
