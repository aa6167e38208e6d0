namespace ToteTown.Foundation.Core.Launch;

/// <summary>Writes coloured lines to the debug log.</summary>
public static class MolLogger
{
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public static void Log(string content, Color color) => Engine.Diagnostics.Log.Info(content.GetColorText(color));
}
