using static ToteTown.Content.Tables.WorkerEconomy;

namespace ToteTown.Content.Worlds;

/// <summary>The places at which workers are to be had.</summary>
public static class WorkerSources
{
    /// <summary>Small, so that there are many more cells than workers and a new one always finds a free cell.</summary>
    const float CellSize = 5;

    extension(SceneObject parent)
    {
        /// <summary>Stocks an area of open ground with the workers of a region, counted from the meadow's 0.</summary>
        public WorkerGeneratorVun_Qex Workers(int region, Rect area, float height = 0)
        {
            var (across, along) = (CellsIn(area.Width), CellsIn(area.Height));
            var field = parent.AddChild($"Workers of region {region}");
            field.Transform.Position = new(area.Center.X, height, area.Center.Y);
            return field.Add(new WorkerGeneratorVun_Qex
            {
                zone = field.Add(new GenerateZone_Qex
                {
                    xCount = across,
                    zCount = along,
                    distanceX = area.Width / across,
                    distanceZ = area.Height / along,
                }),
                WorkerData = WorkerTable.Kinds,
                minIndex = WorkerEconomy.Regions[region].First,
                maxIndex = WorkerEconomy.Regions[region].Second,
                maxWorkerNumb = WorkersPerRegion,
                timeRecycle = WorkerLife,
                eventRate = NightVariantChance,
                eventPity = new() { MaxTry = NightVariantPity },
                RareWorkerRate = [.. Qualities.Select(odds => odds.Weight)],
                rarePities = [.. Qualities.SelectMany(PityOf)],
                randomConfig = KindOdds,
                randLevelConfig = LevelOdds,
            });
        }

        /// <summary>A podium that hands out a worker or a lucky box for ads.</summary>
        public GetWorkerPointVun_Qex WorkerStand(Spot spot, string workerId)
        {
            var kind = WorkerTable.Get(workerId);
            var stand = spot.AddTo(parent, $"{kind.Name} stand");
            stand.Sign(Vector3.Up * (kind.IsLucky ? 4.2f : 4.9f)).Icon(Icons.Video, 80);
            return stand.Add(new GetWorkerPointVun_Qex
            {
                data = kind,
                spawnPoint = stand.Podium(kind.Rarity).Transform,
                watchButton = stand.AdButton(kind.IsLucky ? "GET BOX" : "HIRE", radius: 2.8f),
            });
        }
    }

    static int CellsIn(float length) => Math.Max(1, (int)MathF.Round(length / CellSize));

    static QualityPity[] PityOf(QualityOdds odds) => odds.Pity is { } most ? [new(odds.Quality, new() { MaxTry = most })] : [];
}
