namespace ToteTown.Engine.UI;

/// <summary>Sizes its rectangle to a label's text: the label's own, or that of the bubble around it.</summary>
public sealed class TextFitter : Layout
{
    public required Label label;

    /// <summary>Past this the text shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public override void Arrange() => Enclose(label.PreferredSize with { X = Math.Min(label.PreferredSize.X, MaxWidth) });
}
