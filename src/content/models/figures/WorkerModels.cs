/*
 * Lists the workers the game can show, pairing each one's id and display name with the figure that
 * draws it, taken from Townsfolk, Adventurers, Immortals or Oddities. Nothing is modelled here;
 * the whole list goes to a single ModelCatalogue when the class is first used. No entry states its
 * rarity, so rank comes from place in the list alone, and the source class of a figure says
 * nothing about it: Immortals supplies both the sixth group and the last.
 */
namespace ToteTown.Content.Models;

/// <summary>Every kind of worker: four to a rarity, commonest first.</summary>
public static class WorkerModels
{
    /// <summary>
    /// Thirty-six kinds at four to a tier make nine tiers. Counting from zero, the knight is entry
    /// 13, and 13 / 4 = 3 puts it in the fourth tier. Inserting or removing one entry would shift
    /// all later ones across tier borders, so change whole groups of four.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 4,
    [
        new("baker", "Baker", Townsfolk.Baker), new("farmer", "Farmer", Townsfolk.Farmer),
        new("painter", "Painter", Townsfolk.Painter), new("postie", "Postie", Townsfolk.Postie),

        new("builder", "Builder", Townsfolk.Builder), new("firefighter", "Firefighter", Townsfolk.Firefighter),
        new("gardener", "Gardener", Townsfolk.Gardener), new("fisher", "Fisher", Townsfolk.Fisher),

        new("diver", "Diver", Townsfolk.Diver), new("detective", "Detective", Townsfolk.Detective),
        new("drummer", "Drummer", Townsfolk.Drummer), new("inventor", "Inventor", Townsfolk.Inventor),

        new("pirate", "Pirate", Adventurers.Pirate), new("knight", "Knight", Adventurers.Knight),
        new("jester", "Jester", Adventurers.Jester), new("viking", "Viking", Adventurers.Viking),

        new("wizard", "Wizard", Adventurers.Wizard), new("robot", "Robot", Adventurers.Robot),
        new("astronaut", "Astronaut", Adventurers.Astronaut), new("fairy", "Fairy", Adventurers.Fairy),

        new("sun_keeper", "Sun Keeper", Immortals.SunKeeper), new("storm_caller", "Storm Caller", Immortals.StormCaller),
        new("tide_singer", "Tide Singer", Immortals.TideSinger), new("grove_elder", "Grove Elder", Immortals.GroveElder),

        new("night_porter", "Night Porter", Oddities.NightPorter), new("star_tourist", "Star Tourist", Oddities.StarTourist),
        new("old_morel", "Old Morel", Oddities.OldMorel), new("lord_gourd", "Lord Gourd", Oddities.LordGourd),

        new("major_windup", "Major Windup", Oddities.MajorWindup), new("lady_sprinkle", "Lady Sprinkle", Oddities.LadySprinkle),
        new("sheriff_prickle", "Sheriff Prickle", Oddities.SheriffPrickle),
        new("duke_oolong", "Duke Oolong", Oddities.DukeOolong),

        new("crystal_tsar", "Crystal Tsar", Immortals.CrystalTsar), new("dragon_khan", "Dragon Khan", Immortals.DragonKhan),
        new("moon_empress", "Moon Empress", Immortals.MoonEmpress), new("tote_king", "Tote King", Immortals.ToteKing),
    ]);
}
