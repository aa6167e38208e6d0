/*
 * Looks up one skin and one bike by ID and builds a stand round each. Both stands get their button
 * from the same helper, which adds the celebration, and hand it to the component that holds the
 * item on offer.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The two stands on the plaza at which videos buy a skin and a bike.</summary>
static class WardrobeStands
{
    const string SkinOnShow = "skin_captain_comet", BikeOnShow = "bike_dusk_glider";

    public static void Build(SceneObject world)
    {
        // Single throws unless exactly one entry has the ID, so an ID changed in the table but not
        // here stops the build instead of leaving a bare stand.
        var skin = SkinTable.Create().Datas.Single(each => each.ID == SkinOnShow);
        var bike = BikeTable.Create().Datas.Single(each => each.ID == BikeOnShow);
        SkinStand(PlazaPlan.SkinStand.AddTo(world, "Skin stand"), skin);
        WingStand(PlazaPlan.WingStand.AddTo(world, "Wing stand"), bike);
    }

    static void SkinStand(SceneObject stand, SkinDataFep skin)
    {
        stand.Sign(new(0, 3.6f, 0)).Text(skin.Name.ToUpperInvariant(), 52);
        stand.Add(new GetSkinPoint
        {
            data = skin,
            spawnPoint = stand.Turntable(Skin.Royal, scale: 0.7f),
            watchButton = Button(stand, "GET SKIN").WithPad(at: Vector3.Right * 2.6f),
        });
    }

    static void WingStand(SceneObject stand, BikeData bike)
    {
        // Kept in a variable because the sign carries both the name and the figure that
        // GetWingPoint_Qex receives.
        var sign = stand.Sign(new(0, 3.3f, 0));
        sign.Text(bike.Name.ToUpperInvariant(), 52);
        stand.Add(new GetWingPoint_Qex
        {
            wingData = bike,
            energyText = sign.Figure(Icons.Speed, 60, y: -62),
            modelParent = stand.Turntable(Palette.Water, scale: 1.35f),
            button = Button(stand, "GET BIKE"),
        });
    }

    static WatchAdsButtonVun_Qex Button(SceneObject stand, string caption)
    {
        var button = stand.AdButton(caption, radius: 3.4f);
        // Tied to the button's own success event, so the cheer is the same whichever component
        // holds the button.
        button.OnGetSucess += () => stand.Cheer(Effects.Confetti, Sfx.Reward);
        return button;
    }
}
