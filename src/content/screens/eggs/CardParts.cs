using SkiaSharp;

namespace ToteTown.Content.Screens;

/// <summary>The pieces that the egg world's screens share.</summary>
static class CardParts
{
    public const float WideCard = 412;
    public const float NarrowCard = 156;

    /// <summary>Sets a model off from a card of its own colour.</summary>
    static readonly Sprite Halo = Sprite.Painted(128, 128, canvas =>
    {
        using var glow = SKShader.CreateRadialGradient(new(64, 64), 62,
            [SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawCircle(64, 64, 62, brush);
    });

    extension(UIComponent parent)
    {
        /// <summary>A portrait before a halo. Both fill a box that is placed by the caller.</summary>
        public Image Sitter()
        {
            parent.Plate(Halo).Filling(-6);
            return parent.Icon(null).Named("Portrait").Filling();
        }

        /// <summary>An icon and a figure on a pill that fills the box.</summary>
        public Label Stat(Sprite icon, Color color)
        {
            float height = parent.RectTransform.Size.Y;
            parent.Pill(0).Filling().Icon(icon, height + 4).At(Anchor.Left, -2);
            return parent.Text("", height * 0.7f).Filling(new Edges(height + 2, 0, 8, 0)).Tinted(color);
        }

        /// <summary>A button that is low enough for a card, and leaves its whole width to the text.</summary>
        public ButtonScale SmallButton(string text, Color color, float width)
        {
            var button = parent.Pressable(text, Skin.Slab(color), width, 52);
            button.Face.Text(text, 20).Filling(new Edges(9, 8, 9, 0));
            return button;
        }

        /// <summary>Stands in the middle of a list that has nothing to show.</summary>
        public SceneObject EmptyNote(Sprite icon, string text)
        {
            var note = parent.Box("Empty note", 460, 220);
            note.Icon(icon.Enlarged(130), 130).At(Anchor.Top).With(new Fidget { sway = 6, period = 2.4f });
            note.Paragraph(text, 26).At(Anchor.Bottom);
            return note.SceneObject;
        }

        /// <summary>A group that shows one widget while it is open, and another, if any, while it is closed.</summary>
        public TogglerGroup Either(UIComponent open, UIComponent? closed = null) => parent.With(new TogglerGroup
        {
            toggles = [parent.With(new OnOffGroupToggler { onGroup = open.SceneObject, offGroup = closed?.SceneObject })],
        });

        public Image FlierMark() => parent.Icon(Icons.Wing, 38).Named("Flier");
    }
}
