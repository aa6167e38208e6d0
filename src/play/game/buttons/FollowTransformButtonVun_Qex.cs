namespace ToteTown.Play.Game;

/// <summary>The on-screen half of a world button.</summary>
public class FollowTransformButtonVun_Qex : TransformFollowerUI
{
    const float FillSeconds = 0.5f;

    public required Button button;
    public Image? fillImage;

    Tween? fillTween;

    public Action? OnClick { get; set; }

    public void Click() => OnClick?.Invoke();

    public void DoFill()
    {
        fillTween?.Kill();
        SetFill(0);
        fillTween = Tween.Value(0, 1, FillSeconds, SetFill).Linear().OwnedBy(this).OnComplete(Click);
    }

    public void StopFill()
    {
        fillTween?.Kill();
        SetFill(1);
    }

    /// <summary>A fill left running would click whichever point takes this button from the pool next.</summary>
    public override void OnRecycled()
    {
        base.OnRecycled();
        StopFill();
        OnClick = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        button.Clicked += Click;
        SetFill(1);
    }

    void SetFill(float amount) => fillImage?.FillAmount = amount;
}
