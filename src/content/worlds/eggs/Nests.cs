namespace ToteTown.Content.Worlds;

/// <summary>Places the nests in which eggs are found.</summary>
public static class Nests
{
    extension(Landscape land)
    {
        /// <summary>A nest at each place, and a spawner that fills some of them anew every morning.</summary>
        /// <param name="kinds">Of the <see cref="EggTable"/>. The first is the commonest.</param>
        public Landscape Eggs(Range kinds, int count, params Vector3[] places)
        {
            var (nests, eggs) = (land.Root.AddChild("Eggs"), EggTable.All.Datas[kinds]);
            foreach (var place in places) land.Place(Props.Nest, place).KeepClear(new(place.XZ - new Vector2(2), new Vector2(4)));
            nests.Add(new EggCreator_Qex
            {
                workerData = new() { Datas = eggs },
                maxSpawn = count,
                createPoints = [.. places.Select(place => nests.AddChild("Point", place).Transform)],
                sizeRandomizer = EggTable.Sizes(),
                indexRandomizer = EggTable.Odds(eggs.Count),
                isResetWhenDaychange = true,
                resetAllEggs = true,
            });
            return land;
        }
    }
}
