namespace ToteTown.Play.Game;

/// <summary>Fades a colour of a material and keeps its hue.</summary>
public static class RenderUltilities
{
    /// <summary>Other renderers that shared the material are left as they are.</summary>
    public static void SetAlpha(this Renderer renderer, string colorName, float alpha) =>
        renderer.OwnMaterial.SetAlpha(colorName, alpha);

    public static void SetAlpha(this Material material, string colorName, float alpha) =>
        material.SetColor(colorName, material.GetColor(colorName).WithAlpha(alpha));
}
