namespace ToteTown.Content.Screens;

/// <summary>A card under the day clock for as long as the network is out of reach. Play goes on behind it.</summary>
public static class OfflineNotice
{
    /// <summary>Adds the notice and its probe to the scene that is being built, to stay from then on.</summary>
    public static NoInternetGUI Build()
    {
        var canvas = Canvas.Create("OfflineNotice", SortOrder.Notice);
        canvas.With(new DontDestroyTag());

        var card = canvas.Plate(Skin.Slab(Palette.Danger), 430, 104).Named("Card").At(Anchor.Top, 0, -96).Hidden();
        card.With(new SpringAnimation { playOnEnable = true, startScale = new(0.6f), scaleUp = new(1.08f) });
        card.Icon(Icons.Offline, 76).At(Anchor.Left, 20, 4);
        card.Text("NO INTERNET", 34).Sized(300, 42).At(46, 20);
        card.Text("Please check your connection", 21).Sized(300, 28).At(46, -13);

        return canvas.With(
            new NoInternetGUI { popup = card.SceneObject, probeAddress = ConnectivitySettings.Read().ProbeAddress });
    }
}
