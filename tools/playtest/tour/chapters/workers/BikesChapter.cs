/*
 * Gets skins from the shop and from a stand, then rides through the plaza's bike features and gets
 * off with a key. HopOn must come before BikeShop, SpeedPad and Lane, which read the ridden bike
 * or depend on riding it. BikeShop changes the bike's top speed, and Lane later measures against
 * the new one.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Gets a bike and a skin in each of the two ways, rides, jumps, opens the VIP lane, and gets off.</summary>
sealed class BikesChapter : Chapter
{
    static PlayerMovementController_Qex Movement => PlayerHub_Qex.Required.movement;

    /// <summary>
    /// Usable only while riding: before HopOn there may be no vehicle to read.
    /// </summary>
    static PhysicVehicle Bike => Movement.vehicle!.Require<PhysicVehicle>();

    protected override PlaythroughOptions Options => new() { Prepare = () => Saves.SetVideos(1) };

    protected override void Play(Playthrough play)
    {
        play.Start();
        SkinShop(play);
        SkinStand(play);
        HopOn(play);
        BikeShop(play);
        WingStand(play);
        SpeedPad(play);
        Lane(play);
        play.Tap(Key.R).Expect(!Movement.HasBike).Wait(0.3f).Screenshot("off");
    }

    static void SkinShop(Playthrough play)
    {
        play.Press(Scene.FindAll<PlayGUIVun_Qex>().Single().skinButton).Wait(0.6f).Screenshot("skin-shop");
        var card = Scene.FindAll<SkinItemVun_Qex>().Single(each => each.Index == 3);
        play.Press(card.getButton).WatchAd().Expect(IsWorn(card.HoldingData)).Wait(0.3f).Screenshot("skin-bought").ClearTheWay();
    }

    static void SkinStand(Playthrough play)
    {
        var stand = Scene.FindAll<GetSkinPoint>().Single();
        play.WalkTo(stand.Transform.TransformPoint(new(1.5f, 0, 4))).Approach(stand.watchButton)
            .Face(stand.Transform.Position).Wait(0.4f).Screenshot("skin-stand");
        var pad = stand.SceneObject.GetInChildren<StartFillTriggerVun_Qex>()!.Transform.Position;
        // No button is pressed on this route. Standing on the pad is what brings up the advert,
        // hence the tight 0.3 for getting there.
        play.WalkTo(pad, within: 0.3f).Wait(0.2f).Screenshot("skin-pad");
        play.WatchAd().Expect(IsWorn(stand.data!)).Wait(0.3f).Screenshot("skin-taken");
    }

    static void HopOn(Playthrough play)
    {
        var stop = PlazaPlan.BikeZone.Position;
        play.WalkTo(stop + new Vector3(-5, 0, -3)).Face(stop).Screenshot("stop");
        // The walk stops as soon as the bike is there, then rides out to open ground for the jump.
        play.WalkTo(stop, until: () => Movement.HasBike).WalkTo(new(0, 0, 32), within: 1.5f).Face(Vector3.Zero);

        // Stays held through the jump, so the bike is moving when it takes off, and is released
        // only after it has landed.
        play.Input.Press(Key.W);
        play.Wait(0.5f).Screenshot("ride").Tap(Key.Space).Wait(0.3f).Expect(play.Feet.Y > 1.5f).Screenshot("jump");
        play.WaitUntil(() => Bike.isGrounded).Input.Release(Key.W);
        // The two short holds add up: the first shot catches the bike starting to lean, the second
        // shows it turned further.
        play.Hold(0.12f, Key.D).Screenshot("lean").Hold(0.15f, Key.D).Screenshot("side");
    }

    static void BikeShop(Playthrough play)
    {
        // Read before the purchase, to compare with the bike ridden afterwards.
        float before = Bike.maxSpeed;
        play.Press(Scene.FindAll<BikePlayUI_Qex>().Single().bikeButton).Wait(0.6f).Screenshot("bike-shop");
        var card = Scene.FindAll<BikeView_Qex>().Single(each => each.Index == 1);
        // The card's own price says how many adverts to watch. The receiver chain runs before the
        // argument of Expect, so the speed compared is that of the bike just bought.
        play.WatchFor(card.watchButton, card.HoldingData.AdsPrice).Wait(0.3f).Screenshot("bike-bought").ClearTheWay()
            .Expect(Bike.maxSpeed > before);
    }

    static void WingStand(Playthrough play)
    {
        var stand = Scene.FindAll<GetWingPoint_Qex>().Single();
        play.Approach(stand.button).Face(stand.Transform.Position).Wait(0.4f).Screenshot("wing-stand");
        // Putting on wings must not take the player off the bike.
        play.PayInAds(stand.button).Expect(stand.wingData.IsUsing()).Expect(Movement.HasBike).Wait(0.3f).Screenshot("wing-taken");
    }

    static void SpeedPad(Playthrough play)
    {
        // Of the several pads, takes the one with the lowest z.
        var pad = Scene.FindAll<SpeedUpTrigger>().MinBy(each => each.Transform.Position.Z)!;
        var place = pad.Transform.Position;
        // Starts 7 units short on the z axis, so the bike crosses the pad heading forward and the
        // held W carries straight on.
        play.WalkTo(place + Vector3.Back * 7, within: 1.5f).Face(place).Screenshot("speed-pad");
        // The pad goes back to its pool when taken, so being in the pool is the sign that the bike
        // touched it.
        play.WalkTo(place, until: () => pad.IsInPool).Expect(pad.IsInPool).Hold(0.3f, Key.W).Screenshot("streak");
    }

    static void Lane(Playthrough play)
    {
        var (gate, entrance) = (Scene.FindAll<VipZone_Qex>().Single(), Cycling.LaneEntrance);

        // The beach and its waves have a chapter of their own.
        Movement.SetPosition(entrance + new Vector3(1.5f, 0, -9), Quaternion.Identity);
        // From 9 units short of the entrance, 1.1 seconds of riding bring the bike to the gate.
        // Waiting there starts the advert without a press.
        play.Wait(0.3f).Screenshot("lane-locked").Hold(1.1f, Key.W).Screenshot("lane-waiting").WatchAd().Expect(gate.IsUnlocked);
        // At a top speed of 20 the bike would have to be more than 30 units past the entrance
        // after 1.5 seconds. Setting off from about the gate, it manages that only if the lane
        // drives it beyond its own top speed.
        play.Hold(1.5f, Key.W).Screenshot("lane").Expect(play.Feet.Z > entrance.Z + 1.5f * Bike.maxSpeed);
    }

    /// <summary>
    /// Compares pool names because the model worn is a separate instance from the skin's template.
    /// </summary>
    static bool IsWorn(SkinDataFep skin) => Movement.humanoid.graphic.Model?.PoolName == skin.ModelTemplate.Prototype.PoolName;
}
