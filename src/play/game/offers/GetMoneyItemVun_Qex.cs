/*
 * Binds one row of the ladder to its picture and arrow, and leaves the rest to two later calls.
 * SetHighlight compares the item's Index with the current step, and SetBaseReward turns the shared
 * base amount into this step's own.
 */
namespace ToteTown.Play.Game;

/// <summary>A step of the bonus-money ladder as the player sees it: collected, on offer, or still to come.</summary>
public sealed class GetMoneyItemVun_Qex : ItemView<MoneyRewardDataVun_Qex>
{
    public required Image avatar;

    /// <summary>The arrow to the next step.</summary>
    public required SceneObject next;

    public required Label rewardText;
    public List<SceneObject> highlightObjects = [];
    public required Image bgImage;
    public required Sprite collectedBGSprite;
    public required Sprite normalBGSprite;
    public required Sprite highlightBGSprite;
    public Color hightlightTextColor;
    public required LoopingAnim higlightAnim;
    public float textSizeNormal;
    public float textSizeHighlight;

    public override void SetData(MoneyRewardDataVun_Qex data, int index)
    {
        base.SetData(data, index);
        avatar.Sprite = data.Avatar;
        // Turned on at each binding, because the list turns the arrow off for its last item once
        // the items are displayed.
        ActiveNext(true);
    }

    public void ActiveNext(bool active) => next.SetActive(active);

    public void SetHighlight(int current)
    {
        bool isCurrent = Index == current;
        // With step 2 current, items 0 and 1 look collected, item 2 is highlighted and item 3
        // onwards looks normal.
        bgImage.Sprite = isCurrent ? highlightBGSprite : Index < current ? collectedBGSprite : normalBGSprite;
        foreach (var highlight in highlightObjects) highlight.SetActive(isCurrent);
        higlightAnim.DoPlay();
        rewardText.FontSize = isCurrent ? textSizeHighlight : textSizeNormal;
        rewardText.Color = isCurrent ? hightlightTextColor : Color.White;
    }

    public void SetBaseReward(BigNumber reward) => rewardText.Text = (reward * HoldingData.Multiplier).RoundString(0);
}
