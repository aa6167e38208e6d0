/*
 * Builds one small scene for each biome in the table and one more of floating islands, and takes a
 * single screenshot of each. Play passes Visit a callback that lays the land; Visit registers it
 * under the land's name, loads that scene and shoots it from a fixed camera. Edges draws the
 * border first, and hands the same landscape on for ground, path, props and dressing.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A stretch of every biome with its landmarks, as a walker would see it.</summary>
sealed class SceneryChapter : Chapter
{
    /// <summary>
    /// Covers x from -20 to 20 and z from -14 to 42 (-14 + 56). Edges writes these corners out as
    /// literals, so the two have to change together.
    /// </summary>
    static readonly Rect Field = new(-20, -14, 40, 56);

    static readonly (string Name, Biome Biome, Prop Left, Prop Right)[] Lands =
    [
        ("meadow", Biomes.Meadow, Props.Well, Props.Signpost), ("beach", Biomes.Beach, Props.BeachHut, Props.Lighthouse),
        ("orchard", Biomes.Orchard, Props.Mailbox, Props.Windmill),
        ("fairground", Biomes.Fairground, Props.BigTop, Props.FerrisWheel),
        ("canyon", Biomes.Canyon, Props.Campfire, Props.RockSpire), ("volcano", Biomes.Volcano, Props.Vent, Props.Bones),
        ("farm", Biomes.Farm, Props.Silo, Props.Barn), ("forest", Biomes.Forest, Props.Campfire, Props.CampTent),
        ("desert", Biomes.Desert, Props.Column, Props.Pyramid), ("snow", Biomes.Snow, Props.Snowman, Props.Igloo),
    ];

    protected override PlaythroughOptions Options => new() { Scene = DemoCourse.SceneName };

    protected override void Play(Playthrough play)
    {
        foreach (var (name, biome, left, right) in Lands)
        {
            // The patch kept clear spans x -6 to 6 and z -14 to 2, which takes in the spot at z -9
            // where Visit puts the camera.
            Visit(play, name, land => Edges(land, biome)
                .Ground(biome.Ground, Field).Path(Terrain.Path, new(-2, -14, 4, 56))
                .Place(left, new(-7, 0, 9), yaw: 160).Place(right, new(9, 0, 18), yaw: 200)
                .KeepClear(new(-6, -14, 12, 16)).Dress(biome, Field));
        }

        Visit(play, "islands", land => land
            .Island(Terrain.SkyMeadow, new(0, 0, 4), radius: 9).Island(Terrain.SkyMeadow, new(-18, 6, 30), radius: 6)
            .Ground(Terrain.Paving, new(6, 18, 10, 8), height: 3).Stairs(Palette.Panel, new(4, 0, 10), new(9, 3, 18.5f), width: 3)
            .Place(Props.Rainbow, new(-18, 6, 30)).Row(Props.Cloud, new(-25, -2, 20), new(30, 7, 45), count: 5)
            .Dress(Biomes.Islands, new(-6, -2, 12, 12)));
    }

    static Landscape Edges(Landscape land, Biome biome)
    {
        // At z 95 the mountain stands well past the field's far edge at 42, so it serves as a
        // backdrop and leaves the walkable land alone.
        if (biome == Biomes.Volcano) land.Place(Props.Volcano, new(-10, -1, 95));
        if (biome != Biomes.Beach && biome != Biomes.Volcano) return land.Enclose(biome, Field);
        // The shore runs up the left side and across the far end, and the cliffs come back down
        // the right side. The near edge at z -14 stays open, behind the camera.
        return land
            .Shore(biome == Biomes.Beach ? Terrain.Water : Terrain.Lava, new(-20, 0, -14), new(-20, 0, 42))
            .Shore(biome == Biomes.Beach ? Terrain.Water : Terrain.Lava, new(-20, 0, 42), new(20, 0, 42))
            .Cliffs(biome, new(20, 0, 42), new(20, 0, -14));
    }

    static void Visit(Playthrough play, string name, Action<Landscape> lay)
    {
        // The name serves as scene name, root object name and screenshot name at once, so two
        // lands must not share one.
        Scene.Register(name, () =>
        {
            Daylight.AddSun();
            new SceneObject("Camera").Add<Camera>().Transform.SetPose(new(0, 5, -9), Quaternion.Euler(13, 0, 0));
            lay(new Landscape(new SceneObject(name)));
        });
        Scene.Load(name);
        play.Step().Screenshot(name);
    }
}
