namespace ToteTown.Content.Kit;

/// <summary>The widget kit. Each call adds a widget in the middle of its parent, for <see cref="Placement"/> to move.</summary>
public static partial class Widgets
{
    const float TextHeight = 1.25f;

    extension(UIComponent parent)
    {
        /// <summary>Adds a behaviour to the widget's own object.</summary>
        public T With<T>(T behaviour) where T : Component => parent.SceneObject.Add(behaviour);

        public Box Box(string name, float width = 0, float height = 0) => parent.Child(name, new Box(), width, height);

        /// <summary>White with an inked outline, and as wide as its parent until it is sized.</summary>
        public Label Text(string text, float size = 28) => parent.Child("Text",
            new Label { Text = text, FontSize = size, OutlineColor = Palette.Ink, OutlineWidth = size < 40 ? 0.13f : 0.11f },
            parent.RectTransform.Size.X, size * TextHeight);

        /// <summary>Ink on paper, wrapped, for sentences on a panel.</summary>
        public Label Paragraph(string text, float size = 24, int lines = 2) => parent.Child("Paragraph",
            new Label { Text = text, FontSize = size, Color = Palette.Ink, Wraps = true },
            parent.RectTransform.Size.X, size * TextHeight * lines);

        /// <summary>An icon or a portrait, which keeps its aspect.</summary>
        public Image Icon(Sprite? sprite, float size = 64) =>
            parent.Child("Icon", new Image { Sprite = sprite, KeepsAspect = true }, size, size);

        /// <summary>A sprite stretched to a size, or a plain rectangle.</summary>
        public Image Plate(Sprite? sprite, float width = 0, float height = 0) =>
            parent.Child("Plate", new Image { Sprite = sprite }, width, height);

        public Image Panel(float width, float height) => parent.Plate(Skin.Panel, width, height).Named("Panel").Solid();

        /// <summary>A hollow in a panel, which groups what it holds.</summary>
        public Image Well(float width = 0, float height = 0) => parent.Plate(Skin.Well, width, height).Named("Well");

        /// <summary>A dark backing that keeps text readable over anything.</summary>
        public Image Pill(float width, float height = 44) =>
            parent.Plate(Skin.Pill, width, height).Named("Pill").Tinted(Palette.Ink.WithAlpha(0.85f));

        /// <summary>Its colour is the image's, so a view can change it.</summary>
        public Image Card(Color color, float width = 160, float height = 200) =>
            parent.Plate(Skin.Card, width, height).Named("Card").Tinted(color);

        public Image Ribbon(string title, Color color, float width = 420)
        {
            var ribbon = parent.Plate(Skin.Ribbon(color), width, 88).Named("Ribbon");
            ribbon.Text(title, 40).Filling(new Edges(62, 26, 62, 4));
            return ribbon;
        }

        /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
        public Image Rays(float size, Color color)
        {
            var rays = parent.Icon(Skin.Rays, size).Named("Rays").Tinted(color);
            rays.With(new Fidget { spin = -18 });
            return rays;
        }

        /// <summary>Returns the fill, whose <see cref="Image.FillAmount"/> is the progress.</summary>
        public Image Bar(Color color, float amount = 1)
        {
            var fill = parent.Plate(Skin.Track).Named("Bar").Filling().Plate(Skin.Fill).Named("Fill").Filling(4).Tinted(color);
            fill.FillAmount = amount;
            return fill;
        }

        /// <summary>A throbbing mark on the parent's top right corner.</summary>
        public Image RedDot()
        {
            var dot = parent.Icon(Skin.Disc(Palette.Danger), 30).Named("RedDot").Astride(Anchor.TopRight, -7, -7);
            dot.Text("!", 20).At(0, 1);
            dot.With(new Fidget { throb = 0.12f });
            return dot;
        }

        /// <summary>Lines up what is added to it, and is as large as that.</summary>
        public StackLayout Row(float spacing = 12) =>
            parent.Child("Row", new StackLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <inheritdoc cref="Row"/>
        public StackLayout Column(float spacing = 12) =>
            parent.Child("Column", new StackLayout { IsVertical = true, Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <summary>A centred line of an icon and a number.</summary>
        public Label Figure(Sprite icon, float size, float y)
        {
            var row = parent.Row(spacing: 6).At(0, y);
            row.Icon(icon, size * 1.1f);
            return row.Text("", size).Snug();
        }

        T Child<T>(string name, T widget, float width = 0, float height = 0) where T : UIComponent =>
            parent.RectTransform.AddChild(name).Add(widget).Sized(width, height);
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>As wide as its text, as it needs to be in a row.</summary>
        public Label Snug(float maxWidth = float.MaxValue)
        {
            label.With(new TextFitter { label = label, FitsWidth = true, MaxWidth = maxWidth });
            return label;
        }
    }

    /// <summary>A sign in the world that faces the camera and takes widgets. 100 of its units are 1 of the world's.</summary>
    public static WorldCanvas Sign(this SceneObject parent, Vector3 position, float width = 400, float height = 100)
    {
        var sign = WorldCanvas.Create("Sign", parent.Transform, position, new(width, height));

        // Nearer than the avatar usually stands, so only what comes between the two is hidden.
        sign.MinDistance = 5.6f;
        return sign;
    }

    /// <summary>
    /// Grows a sign with distance, so that text of this size is never drawn smaller than 16 pixels of a 720 high view. A sign
    /// that marks a place, and so is read from farther than the usual 25, needs it most.
    /// </summary>
    public static WorldCanvas Legible(this WorldCanvas sign, float smallestText)
    {
        const float LeastPixels = 16, ViewHeight = 720;
        sign.LeastUnitOnScreen = LeastPixels / ViewHeight / smallestText;
        return sign;
    }

    /// <summary>Turns the sign with its object, to be read from its front from up to <paramref name="reach"/> away, however near.</summary>
    public static WorldCanvas Fixed(this WorldCanvas sign, float reach)
    {
        (sign.FacesCamera, sign.MinDistance, sign.MaxDistance) = (false, 0, reach);
        return sign;
    }

    /// <summary>A sign that is fixed to its parent's front, and read from up to <paramref name="reach"/> away.</summary>
    public static WorldCanvas Lettering(this SceneObject parent, Vector3 position, float width, float height, float reach = 60)
    {
        var sign = parent.Sign(position, width, height).Fixed(reach);
        sign.Transform.LocalEulerAngles = new(0, 180, 0);
        return sign;
    }
}
