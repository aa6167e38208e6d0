/*
 * Holds the gift's texts and the callback that hands it over, while the base class runs the timer,
 * the video and the refusal. SetInfor must come before the video, since the ad placement is built
 * from its id.
 */
namespace ToteTown.Play.Game;

/// <summary>The timed offer of one gift, such as a shield or another carry slot.</summary>
public sealed class GiftGUIWov_Qex : SaveGameGUIWov_Qex
{
    public required Label nameText;
    public required Label descText;
    public required Image avatarImage;

    string id = "";
    Action? OnGet;

    public override string Location => "gift";

    public override string AdsPlacement => "popup_get_" + id;

    public void SetInfor(string id, string name, string desc, Sprite? avatar, Action? sucessCallback)
    {
        (this.id, OnGet) = (id, sucessCallback);
        (nameText.Text, descText.Text, avatarImage.Sprite) = (name, desc, avatar);
    }

    public override void Accept(bool multiAds)
    {
        OnGet?.Invoke();
        // Dropped once used, so a second Accept gives nothing.
        OnGet = null;
        Close();
    }
}
