/*
 * Builds in code what lies above the ordinary screens, and the sprite that one of them needs. Each
 * factory first makes its tree of widgets, then gives the parts to the component that runs them
 * through With, so a part must exist before that component does. The curtain and the speech bubble
 * start switched off. The tutorial hangs from one hole: its blocker, spotlight, shades and
 * pointing hand are children of it and move along with it.
 */
using SkiaSharp;

namespace ToteTown.Content.Kit;

/// <summary>What passes over the screens: icons in flight, the curtain, the speech bubble and the "tap here" tutorial.</summary>
public static class Overlays
{
    /// <summary>Wider than any screen, in canvas units.</summary>
    const float Far = 4000;

    /// <summary>How far the spotlight's rim reaches beyond the button that it shows.</summary>
    const float Rim = 20;

    public static readonly ITemplate<JumpIcon> FlyingIcon = Template.Of(() =>
    {
        var root = Box.Create("FlyingIcon");
        var icon = root.Icon(Icons.Coin);
        // The jump's distances are written in canvas units and multiplied by the scale here: at a
        // scale of 1.5, 70 becomes 105 and 110 becomes 165.
        float unit = Canvas.UnitScale;
        return root.With(new JumpIcon { iconImage = icon, fadeGraphics = [icon], jumpPower = 70 * unit, jumpRange = 110 * unit });
    });

    static readonly Sprite Spotlight = Sprite.Painted(96, 96, canvas =>
    {
        canvas.Clear(Popup.Dimming.ToSkia());
        // The order matters: dimming fills the tile, a coloured plate covers it, and the eraser
        // then clears the middle to full transparency. What stays is a ring 6 thick, with dimming
        // only outside its round corners.
        canvas.Round(new(3, 3, 93, 93), 38, Palette.Money);
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawRoundRect(new(9, 9, 87, 87), 32, 32, eraser);
    }, border: 44);

    /// <summary>Adds the curtain to the scene that is being built.</summary>
    public static TransitionGUI Curtain()
    {
        var canvas = Canvas.Create("Curtain", SortOrder.Curtain);
        var curtain = canvas.Plate(null).Filling().Tinted(Palette.Ink).Hidden();
        return canvas.With(new TransitionGUI { curtain = curtain, timeOpen = 0.3f, timeWait = 0.2f, timeClose = 0.3f });
    }

    /// <summary>A bubble above the banner, with its speaker's picture, hidden until it has something to say.</summary>
    public static Speech SpeechBubble(this UIComponent parent, Sprite speaker)
    {
        var bubble = parent.Pressable("Speech", Skin.Panel, 560, 120).At(Anchor.Bottom, 0, 56).Hidden();
        bubble.Face.Icon(speaker, 84).At(Anchor.Left, 20, 2);
        bubble.Face.Icon(Icons.Play, 28).At(Anchor.BottomRight, -18, 22).With(new Fidget { throb = 0.12f });
        // The left margin of 124 clears the picture, which starts at 20 and is 84 wide, by another
        // 20.
        var text = bubble.Face.Paragraph("", 28).Filling(new Edges(124, 20, 52, 16)).Aligned(Anchor.Left);
        return bubble.With(new Speech { mainButton = bubble, speechText = text, timeDoText = 0.03f, maxTimeWait = 2.5f });
    }

    public static ClickTutorial ClickTutorial()
    {
        var root = Box.Create("ClickTutorial");
        var hole = root.Box("Hole").With(new TutorialHole());
        // Tinting only makes the blocker invisible; Solid is what makes it take the pointer.
        hole.Plate(null, 2 * Far, 2 * Far).Named("Blocker").Tinted(Color.Clear).Solid();

        var spotlight = hole.Plate(Spotlight).Filling(-Rim);
        // The upper and lower shades reach 4000 past both sides and so fill the corners. The other
        // two are only as tall as the spotlight, because shades that overlapped would look darker
        // there.
        Shade(spotlight, Anchor.TopLeft, Anchor.TopRight, new(-Far, 0), new(Far, Far));
        Shade(spotlight, Anchor.BottomLeft, Anchor.BottomRight, new(-Far, -Far), new(Far, 0));
        Shade(spotlight, Anchor.BottomLeft, Anchor.TopLeft, new(-Far, 0), Vector2.Zero);
        Shade(spotlight, Anchor.BottomRight, Anchor.TopRight, Vector2.Zero, new(Far, 0));

        var pointer = hole.Box("Pointer").Astride(Anchor.BottomRight, -18, 18);
        pointer.Box("Hand").Tilted(30).Icon(Icons.Hand, 104).At(8, -44);
        // The clip finds what it moves by the name "Hand", so the box above must keep it. Unscaled
        // time keeps the hand tapping while the game is paused.
        var hand = pointer.With(new Animator(Tapping()) { UsesUnscaledTime = true });
        return root.With(new ClickTutorial { root = root.RectTransform, mask = hole.RectTransform, handAnim = hand });
    }

    static void Shade(Image around, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var rect = around.Plate(null).Named("Shade").Tinted(Popup.Dimming).RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
    }

    static AnimatorController Tapping()
    {
        int play = Animator.Hash("Play");
        // The sine goes from 0 to 1 and back as the cycle goes from 0 to 1, so the hand is
        // farthest out, at (14, -24), halfway and ends where it began.
        var tap = new AnimationClip(0.8f).Track("Hand", cycle => JointPose.Move(14, -24, 0) * MathF.Sin(cycle * MathF.PI));
        return new([new("Play", AnimatorParameterType.Trigger)], new AnimatorLayer(new("Rest", new AnimationClip(1)))
        {
            Transitions = [new(new("Tap", tap), animator => animator.GetBool(play))],
        });
    }
}
