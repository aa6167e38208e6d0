/*
 * Builds both stands through one helper, so that they differ only in spot, booster and turntable
 * colour. Each stand hands its button, sign texts and perch to a GetBoosterPointVun_Qex, which
 * holds the booster on offer.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The two stands by the town gate, at which a video buys a booster for the road.</summary>
static class BoosterStands
{
    public static void Build(SceneObject world)
    {
        Stand(world, PlazaPlan.JumpBoosterStand, BoosterTable.Jump, Skin.Plain);
        Stand(world, PlazaPlan.ShieldBoosterStand, BoosterTable.Shield, Palette.Water);
    }

    static void Stand(SceneObject world, Spot spot, BoosterVun_Qex booster, Color color)
    {
        var stand = spot.AddTo(world, booster.Name + " stand");
        var table = stand.Turntable(color, scale: 1.25f);
        // A child of its own, so that the bobbing moves the perch and what hangs from it but not
        // the table.
        var perch = table.SceneObject.AddChild("Perch", Vector3.Up);
        perch.Add(new YoYoAnimation { distance = 0.2f });

        var sign = stand.Sign(Vector3.Up * 4.3f);
        // The name text starts empty and the perch bare; this method fills neither.
        stand.Add(new GetBoosterPointVun_Qex
        {
            booster = booster,
            button = stand.WorldButton("GET " + booster.Name.ToUpperInvariant(), Icons.Video, radius: 3, color: Palette.WatchAd),
            nameText = sign.Text("", 56),
            timeText = sign.Figure(Icons.Video, 52, y: -62).Tinted(Palette.Money),
            modelParent = perch.Transform,
        });
    }
}
