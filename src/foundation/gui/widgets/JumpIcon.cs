/*
 * Starts its tweens through Play, which tags each with the icon as its id, so that recycling can
 * kill them together. Jump, Move and Fade don't stop one another; a caller that wants them in turn
 * starts the next from finish.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>A pooled icon that hops, flies and fades in real time.</summary>
public class JumpIcon : RecyclableObject
{
    public required Image iconImage;
    public float jumpPower = 50;
    public float jumpRange = 100;
    public List<Graphic> fadeGraphics = [];

    public override void OnSpawn()
    {
        base.OnSpawn();
        SetAlpha(1);
    }

    /// <summary>
    /// The object lives on in the pool, where a leftover tween would keep changing it during its
    /// next use.
    /// </summary>
    public override void OnRecycled() => Tween.KillAll(this);

    public void Jump(Vector3 start, float duration, Action? finish = null)
    {
        iconImage.Alpha = 1;
        Transform.Position = start;
        // Each axis is drawn separately, so a range of 100 can land the icon about 141 away, at a
        // corner of the square.
        var landing = start + new Vector3(Rng.Range(-jumpRange, jumpRange), Rng.Range(-jumpRange, jumpRange), 0);
        Play(Transform.TweenJump(landing, jumpPower, duration), finish);
    }

    public void Move(Vector3 end, float duration, Action? finish = null) => Play(Transform.TweenPosition(end, duration), finish);

    public void Fade(float duration, Action? finish = null) => Play(Tween.Value(1, 0, duration, SetAlpha), finish);

    public void SetAlpha(float alpha)
    {
        foreach (var graphic in fadeGraphics) graphic.Alpha = alpha;
    }

    public void SetIcon(Sprite? sprite, bool nativeSize) => iconImage.SetSprite(sprite, nativeSize);

    public void SetSize(float width, float height) => iconImage.RectTransform.Size = new(width, height);

    void Play(Tween tween, Action? finish) => tween.Unscaled().OwnedBy(this).WithId(this).OnComplete(finish);
}
