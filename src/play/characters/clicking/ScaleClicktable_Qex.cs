/*
 * Eases the graphic's scale as isPressing changes.
 */
namespace ToteTown.Play.Characters.Clicking;

/// <summary>A tappable object that shrinks while it is held.</summary>
public sealed class ScaleClicktable_Qex : ClicktableObject_Qex
{
    public Transform? graphic;
    public Vector3 zoomInScale = new(0.9f, 0.9f, 1);

    public Transform Graphic => graphic ?? Transform;

    /// <summary>
    /// At 50 frames a second the factor clamps to 1 and snaps; at 200 it is 0.5.
    /// </summary>
    protected override void OnLateFrame() => Graphic.LocalScale =
        Vector3.Lerp(Graphic.LocalScale, isPressing ? zoomInScale : Vector3.One, Scalar.Clamp01(Clock.Delta * 100));
}
