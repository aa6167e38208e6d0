/*
 * Makes the controls that a player presses or drags, and the extras that can be hung on a button.
 * The buttons come from Pressable, which puts a visible face inside a clear area that takes the
 * pointer and names the face as the button's target graphic. Face reads that graphic back, and
 * Caption searches below it, so icons, texts, key hints and the dull cover belong on the face, not
 * on the button itself. Most calls return the control, so that placement, a key and a sound can be
 * chained on.
 */
namespace ToteTown.Content.Kit;

public static partial class Widgets
{
    extension(UIComponent parent)
    {
        /// <summary>A fat button. Its text is its <c>Caption</c>.</summary>
        public ButtonScale Button(string text, Color? color = null, Sprite? icon = null, float width = 220, float height = 72)
        {
            var button = parent.Pressable(text, Skin.Slab(color ?? Skin.Plain), width, height);
            // The slab's lip puts the middle of its face above the tile's own: the face runs from
            // 4 to 60 of 72, so its middle is at 32 instead of 36, hence the 4 upwards.
            var row = button.Face.Row(spacing: 6).At(0, 4);
            float iconSize = icon is null ? 0 : Math.Min(height * 0.62f, 56);
            if (icon is not null) row.Icon(icon, iconSize);
            // The text gets what the icon and 34 of padding leave: at 220 by 72 that is 186
            // without an icon, and about 141 beside one of 44.6.
            row.Text(text, Math.Min(height * 0.42f, 36)).Snug(maxWidth: width - iconSize - 34);
            return button;
        }

        // Renamed, because Button names the object after its text, which here is a price.
        public ButtonScale BuyButton(string price, float width = 220, float height = 72) =>
            parent.Button(price, Palette.Buy, Icons.Cash, width, height).Named("Buy");

        public ButtonScale AdButton(string text, float width = 220, float height = 72) =>
            parent.Button(text, Palette.WatchAd, Icons.Video, width, height).Named("WatchAd");

        public ButtonScale RoundButton(string name, Sprite icon, Color color, float size = 72)
        {
            var button = parent.Pressable(name, Skin.Disc(color), size, size);
            button.Face.Icon(icon, size * 0.6f).At(0, size * 0.03f);
            return button;
        }

        /// <summary>On its parent's top right corner.</summary>
        public ButtonScale CloseButton()
        {
            // Its middle is 18 inside the corner and its half width is 34, so it sticks out by 16.
            // PopupStand's overhang in Popup counts on that number.
            var button = parent.Pressable("Close", Skin.Disc(Palette.Danger), 68, 68).Astride(Anchor.TopRight, -18, -18);
            button.Face.Icon(Skin.Cross, 36).At(0, 2);
            return button;
        }

        /// <summary>A tile with a big icon, and its name across its lower edge.</summary>
        public ButtonScale IconButton(string text, Sprite icon, Color color, float size = 80)
        {
            var button = parent.Pressable(text, Skin.Slab(color), size, size);
            button.Face.Icon(icon, size * 0.76f).At(0, size * 0.1f);
            // The label is 16 wider than the tile, so a long name may stick out by 8 on either
            // side.
            button.Face.Text(text, 19).Sized(size + 16, 24).Astride(Anchor.Bottom, 0, 10);
            return button;
        }

        /// <summary>A button of any look. Its <c>Face</c> shrinks when pressed; the area to hit stays whole.</summary>
        public ButtonScale Pressable(string name, Sprite? face, float width, float height)
        {
            var area = parent.Plate(null, width, height).Named(name).Tinted(Color.Clear).Solid();
            // Without a sprite the face is still made, only clear, so that Face has something to
            // return and the content has a parent.
            var shown = area.Plate(face).Named("Face").Filling().Tinted(face is null ? Color.Clear : Color.White);
            return area.With(new ButtonScale { TargetGraphic = shown });
        }

        /// <summary>An on/off switch. Returns its button, which carries the <see cref="ToggleButton"/>.</summary>
        public ButtonScale Toggle()
        {
            var button = parent.Pressable("Toggle", Skin.SwitchOff, Skin.SwitchOff.Size.X, Skin.SwitchOff.Size.Y);
            // Each word stands in the half that the knob leaves free. When on, the knob covers 64
            // to 120 and "ON" is centred at 38; when off, it covers 0 to 56 and "OFF" is centred
            // at 82.
            button.With(new ToggleButton
            {
                configs =
                [
                    new() { MainImage = button.Face, ActiveSprite = Skin.SwitchOn, DisableSprite = Skin.SwitchOff },
                    new() { TitleText = button.Face.Text("", 22).At(-22, 1), ActiveTitle = "ON" },
                    new() { TitleText = button.Face.Text("OFF", 22).At(22, 1), DisableTitle = "OFF" },
                ],
            });
            return button;
        }

        public Slider Slider(float width = 280)
        {
            const float knob = 48;
            var area = parent.Plate(null, width, knob).Named("Slider").Tinted(Color.Clear).Solid();
            var fill = area.Box("Groove").Filling(new Edges(8, 10)).Bar(Palette.Money);
            // The handle's parent is half a knob shorter at each end, so a knob centred on either
            // end stays inside the area: at a width of 280 it has 232 to travel.
            var handle = area.Box("Travel").Filling(new Edges(knob / 2, 0)).Icon(Skin.Disc(Palette.WatchAd), knob);
            return area.With(new Slider { handle = handle.RectTransform, fill = fill });
        }

        /// <summary>A key cap on its parent's top left corner.</summary>
        public Image KeyHint(string key)
        {
            // One letter gets the least width of 30, while "SHIFT" gets 16 + 50 = 66.
            var cap = parent.Plate(Skin.KeyCap, Math.Max(30, 16 + 10 * key.Length), 32).Named("Key")
                .Astride(Anchor.TopLeft, 10, -6);
            cap.Paragraph(key, 17, lines: 1).At(0, 2);
            return cap;
        }
    }

    extension(Button button)
    {
        // Relies on the target graphic being an Image, as Pressable makes it; with another kind of
        // graphic the cast throws.
        public Image Face => (Image)button.TargetGraphic!;

        // Looks at inactive labels too, so a caption that is switched off is still found.
        public Label Caption => button.Face.SceneObject.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{button} has no text.");

        /// <summary>Its caption becomes a price, and the whole button turns dull while the player cannot pay it.</summary>
        public PriceTextVun_Qex Priced(Color shortColor)
        {
            var dull = button.Face.Plate(Skin.Slab(Skin.Quiet)).Named("Dull").Filling();
            // Moved before its siblings, the cover lies over the face but under the icon and the
            // caption.
            dull.Transform.SiblingIndex = 0;
            return button.With(new PriceTextVun_Qex
            {
                priceText = button.Caption,
                enoughColor = Color.White,
                notEnoughColor = shortColor,
                toggler = button.With(new TogglerGroup { toggles = [dull.With(new ActiveToggler { activeOnOpen = false })] }),
            });
        }
    }

    /// <summary>Shows the main key of an input action on the button.</summary>
    public static T WithKey<T>(this T button, string action) where T : Button
    {
        // An action without a main key gets no hint. "Left" is dropped, so LeftShift reads
        // "SHIFT".
        if (InputActions.Find(action).MainKey is { } key)
            button.Face.KeyHint(key.ToString().Replace("Left", "").ToUpperInvariant());
        return button;
    }

    /// <summary>Gives the button a sound beside its click.</summary>
    public static T Sounding<T>(this T button, AudioClip sound) where T : Button
    {
        // The manager is looked up at each click, and without one the click is silent. Every call
        // adds another handler, so calling this twice plays two sounds.
        button.Clicked += () => AudioManager.Ins?.PlaySFX(sound);
        return button;
    }

    /// <summary>Makes <paramref name="icon"/> the place that coins fly to.</summary>
    public static GetPointBar CoinTarget(this UIComponent bar, Image icon) => bar.With(new GetPointBar
    {
        target = icon,
        scaleTarget = icon.Transform,
        iconTemplate = Overlays.FlyingIcon,
        timeIncrease = 0.06f,
    });
}
