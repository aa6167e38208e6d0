/*
 * Lays out the desert along its lane: two spike traps with a whirlwind beside them, then two
 * scorpion lairs. Valley must come first, since it makes the ground that the rest stands on. Eggs
 * must follow both lairs, because it spawns at the nests gathered so far. Dress fills what is left
 * and ends the chain.
 */
namespace ToteTown.Content.Worlds;

/// <summary>Spikes bar the old paved way, and a whirlwind paces the way round them. Scorpions keep the ruins beyond.</summary>
public static class Desert
{
    public static Habitat Habitat { get; } =
        new("Whisker Dunes", "Jump when the spikes glow", Biomes.Desert, Color.Hex(0xE0762E), 100, "ladybird");

    public static void Build(HabitatWorks works)
    {
        Oasis(works.Valley(Terrain.Paving), new(15, 0, 31))
            .Place(Props.StoneCat, new(14, 0, 11), yaw: 200).Place(Props.StoneCat, new(-14, 0, 11), yaw: 160)
            .Place(Props.Pyramid, new(15.5f, 0, 64), yaw: 270, scale: 1.7f)
            .Place(Props.StoneCat, new(-16, 0, 84), yaw: 135, scale: 1.5f)
            .Place(Props.Pyramid, new(54, 0, 92), yaw: 250, scale: 4.5f)
            .Place(Props.Pyramid, new(-54, 0, 45), yaw: 100, scale: 3.6f)
            .Path(Terrain.Sand, new(-21, 18, 12, 34));
        works.Root.Tornado(new(-15, 0, 23), new(-15, 0, 47), seconds: 4, reach: 6.5f, pull: 7);
        Spikes(works, z: 21, phase: 0);
        // Half a period behind the first trap, so the two do not strike together.
        Spikes(works, z: 47, phase: Striker.Period / 2);
        works.Lair(side: -1, z: 66, "scorpion", Terrain.Sand, Props.Column)
            .Lair(side: 1, z: 87, "scorpion", Terrain.Sand, Props.Column)
            .Eggs(kinds: 4..6, count: 6).Dress(verge: Props.RoundCactus);
    }

    static void Spikes(HabitatWorks works, float z, float phase)
    {
        works.Root.SpikeTrap(new(0, 0, z), new(13, 2.2f), phase);
        works.Land.KeepClear(new(-7, z - 4, 14, 8)).Place(Props.Obelisk, new(-7.7f, 0, z)).Place(Props.Obelisk, new(7.7f, 0, z));
    }

    static Landscape Oasis(Landscape land, Vector3 middle)
    {
        land.Circle(Terrain.Clover, middle, radius: 7.5f).Pond(middle + Vector3.Up * 0.03f, radius: 5);
        // Palms stand between the pond's rim at 5 and the clover's edge at 7.5, with reeds 28
        // degrees further round. The widest gap, from 190 to 320, opens towards the lane.
        foreach (int angle in (int[])[10, 65, 130, 190, 320])
        {
            land.Place(Props.Palm, At(angle, 6.3f), angle + 180, scale: 1.3f).Place(Props.Reeds, At(angle + 28, 5.1f));
        }
        return land;

        Vector3 At(float degrees, float reach) => middle + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * reach;
    }
}
