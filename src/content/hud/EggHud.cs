/*
 * Extends a finished HUD with the egg world's menu buttons, ride keys and flight keys. WithPets
 * first makes the buttons, then gives four of them components that work their red dots, and last
 * hands the controls to one RidePetPlayUI_Qex on the canvas. It returns the same HUD, so calls can
 * be chained.
 */
namespace ToteTown.Content.Screens;

/// <summary>What the egg world adds to the HUD.</summary>
public static class EggHud
{
    /// <summary>The buttons to the egg world's screens with their badges, and the keys for riding and flying.</summary>
    public static Hud WithPets(this Hud hud)
    {
        var pets = hud.MenuButton("Pets", Icons.Paw, Palette.Money);
        var eggs = hud.MenuButton("Eggs", Icons.Egg, Palette.Buy);
        var index = hud.MenuButton("Index", Icons.Book, Paints.Pink);
        var radar = hud.MenuButton("Radar", Icons.Radar, Palette.WatchAd);
        var rebirth = hud.MenuButton("Rebirth", Icons.Rebirth, Skin.Royal);
        pets.With(new NewAnimalNoti_Qex { toggler = Badge(pets) });
        eggs.With(new EggNoti_Qex { notiObj = eggs.Face.RedDot().Hidden().SceneObject });
        rebirth.With(new RebirthNoti { toggler = Badge(rebirth) });

        // For any cheaper radar the badge would hardly ever be off.
        radar.With(new RadarNoti { radarData = RadarTable.All.Datas[^1], toggler = Badge(radar) });

        // Fills the canvas so that the keys' offsets still count from the screen's corner, and
        // lets both be shown or hidden as one group.
        var flight = hud.Canvas.Box("Flight").Filling().Hidden();
        Hud.Key(flight, "Up", Icons.ArrowUp, Palette.Buy, 100, new(-76, 190));
        Hud.Key(flight, "Down", Icons.ArrowDown, Palette.WatchAd, 100, new(-76, 72));

        hud.Canvas.With(new RidePetPlayUI_Qex
        {
            animalButton = pets,
            eggButton = eggs,
            indexButton = index,
            radarButton = radar,
            rebirthButton = rebirth,
            rideButton = RideKey(hud, "Ride", Skin.Royal),
            dismountButton = RideKey(hud, "Hop off", Skin.Quiet),
            flyGroup = flight.SceneObject,
            jumpGroup = hud.JumpKey.SceneObject,
        });
        return hud;
    }

    /// <summary>
    /// Both keys work the same action in the same place, and would cover one another if shown
    /// together.
    /// </summary>
    static ButtonScale RideKey(Hud hud, string caption, Color color) =>
        Hud.Key(hud.Canvas, "Ride", Icons.Ride, color, 96, Hud.RidePlace, caption);

    /// <summary>
    /// The dot starts hidden, and shows once the group is switched.
    /// </summary>
    static TogglerGroup Badge(ButtonScale button) => button.Either(button.Face.RedDot().Hidden());
}
