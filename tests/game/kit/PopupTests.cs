namespace ToteTown.Tests.Kit;

public sealed class PopupTests
{
    [Theory]
    [InlineData(960, 720, 920, false, true), InlineData(960, 720, 620, true, true), InlineData(960, 720, 920, true, false)]
    [InlineData(960, 540, 920, true, true), InlineData(2560, 1080, 920, true, true), InlineData(1280, 720, 1500, false, false)]
    public void A_popup_stays_on_screen_and_clear_of_ads(int width, int height, float popupWidth, bool hasAd, bool keepsSize)
    {
        using var engine = new TestEngine();
        engine.Device.ScreenSize = new(width, height);
        var ads = Canvas.Create("Ads");
        UIComponent[] spaces = hasAd ? [AdSpace.Banner(ads), AdSpace.Rectangle(ads)] : [AdSpace.Banner(ads)];
        Popup? popup = null;
        Scene.Build(() => popup = new Popup("TITLE", popupWidth, 610));
        engine.Step();

        Assert.Equal(keepsSize, popup!.Panel.Transform.Parent!.LocalScale == Vector3.One);
        Assert.All(new UIComponent[] { popup.Panel, popup.Ribbon, popup.CloseButton }, piece =>
        {
            var covered = piece.RectTransform.ScreenRect;
            Assert.True(Display.SafeArea.Contains(covered.Min) && Display.SafeArea.Contains(covered.Max));
            Assert.DoesNotContain(spaces, space => space.RectTransform.ScreenRect.Overlaps(covered));
        });
    }
}
