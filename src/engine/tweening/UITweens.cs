/*
 * Hands Tween.To a getter and a setter for one property, with the component's scene object as
 * target, so that the tween reads its start on its first step and stops once that object is
 * destroyed. The tween comes back already running, for further chaining.
 */
namespace ToteTown.Engine.Tweening;

/// <summary>The tweens of rectangles, graphics and text. They die with their object.</summary>
public static class UITweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds, rect.SceneObject);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds, group.SceneObject);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds, graphic.SceneObject);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds, graphic.SceneObject);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, seconds, image.SceneObject);

    /// <summary>Empties the label and reveals <paramref name="text"/> letter by letter. A tag is never seen in part.</summary>
    public static Tween TweenTyping(this Label label, string text, float seconds)
    {
        (label.Text, label.VisibleCharacters) = (text, 0);
        // The constant start of 0 makes the tweened value the share of letters shown, and linear
        // easing reveals them at an even pace.
        return Tween.To(() => 0, Reveal, 1, seconds, label.SceneObject).Linear();

        // Rounds down: of 10 characters, a share of 0.37 shows 3. The last step lifts the limit
        // altogether.
        void Reveal(float share) => label.VisibleCharacters = share < 1 ? (int)(share * label.CharacterCount) : int.MaxValue;
    }
}
