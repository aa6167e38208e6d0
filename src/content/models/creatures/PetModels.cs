/*
 * Gathers the builders from TamePets and FabledPets into a single catalogue, whose order carries
 * the rarity. It is made once, when the class is first used, and holds methods to call rather than
 * finished models.
 */
namespace ToteTown.Content.Models;

/// <summary>Every kind of pet: three to a rarity, commonest first.</summary>
public static class PetModels
{
    /// <summary>
    /// There are 27 entries, so nine tiers of three. The unicorn has index 15, and 15 / 3 = 5 puts
    /// it in the sixth tier. Inserting one pet would push a later pet over each tier boundary, so
    /// add or reorder with whole groups of three in mind.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 3,
    [
        new("puppy", "Puppy", TamePets.Puppy), new("piglet", "Piglet", TamePets.Piglet), new("chick", "Chick", TamePets.Chick),
        new("kitten", "Kitten", TamePets.Kitten), new("bunny", "Bunny", TamePets.Bunny), new("frog", "Frog", TamePets.Frog),
        new("fox", "Fox", TamePets.Fox), new("turtle", "Turtle", TamePets.Turtle), new("penguin", "Penguin", TamePets.Penguin),
        new("panda", "Panda", TamePets.Panda), new("ladybird", "Ladybird", TamePets.Ladybird), new("owl", "Owl", TamePets.Owl),
        new("lion", "Lion", TamePets.Lion), new("elephant", "Elephant", TamePets.Elephant),
        new("bumblebee", "Bumblebee", TamePets.Bumblebee),
        new("unicorn", "Unicorn", FabledPets.Unicorn), new("trihorn", "Trihorn", FabledPets.Trihorn),
        new("sky_whale", "Sky Whale", FabledPets.SkyWhale),
        new("axolotl", "Axolotl", FabledPets.Axolotl), new("candy_snail", "Candy Snail", FabledPets.CandySnail),
        new("star_jelly", "Star Jelly", FabledPets.StarJelly),
        new("crystal_stag", "Crystal Stag", FabledPets.CrystalStag), new("moon_moth", "Moon Moth", FabledPets.MoonMoth),
        new("cloud_serpent", "Cloud Serpent", FabledPets.CloudSerpent),
        new("griffin", "Griffin", FabledPets.Griffin), new("phoenix", "Phoenix", FabledPets.Phoenix),
        new("royal_dragon", "Royal Dragon", FabledPets.RoyalDragon),
    ]);
}
