/*
 * Builds the toast on a bare page instead of a popup: a dark strip sized by its text, with an icon
 * tied to it. The spring sits on their common parent, so both pop in together.
 */
namespace ToteTown.Content.Screens;

/// <summary>A short message above the middle of the screen. The pointer passes through it.</summary>
static class ToastScreen
{
    public static NotifyGUIVun_Qex Build()
    {
        var page = new Page(SortOrder.Notice);
        var toast = page.Canvas.Box("Toast").At(0, 140);
        toast.With(new SpringAnimation { playOnEnable = true, startScale = new(0.6f), scaleUp = new(1.1f), sound = Sfx.Toast });

        var strip = toast.Row().CoveringSigns();
        strip.Padding = new(48, 12, 28, 12);
        strip.With(new Image { Sprite = Skin.Pill, Color = Palette.Ink.WithAlpha(0.9f) });
        var text = strip.Text("", 32).Snug(maxWidth: 760);
        // A child of the toast and not of the strip, so the row does not lay it out beside the
        // text.
        toast.Icon(Icons.News, 76).With(new AnchorObjectVun_Qex { rect = strip.RectTransform });
        return page.RunBy(new NotifyGUIVun_Qex { contentText = text });
    }
}
