namespace ToteTown.Foundation.Core.Launch;

/// <summary>Writes coloured lines to the debug log.</summary>
public static class MolLogger
{
    public static Color Yellow => Color.Yellow;

    public static void Log(string content, Color color) => Engine.Diagnostics.Log.Info(content.GetColorText(color));
}
