using static ToteTown.Content.Tables.WorkerEconomy;

namespace ToteTown.Content.Worlds;

/// <summary>The places at which workers are to be had.</summary>
public static class WorkerSources
{
    const float CellSize = 7;
    const float StandHeight = 0.45f;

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
            var stand = spot.AddTo(parent, $"{kind.Name} stand").Showing(mesh => mesh
                .Cone(Palette.WatchAd, 1.9f, 0.22f, 1.8f, sides: 16).At(0, 0.11f, 0)
                .Cone(Palette.Panel, 1.3f, StandHeight, 1.2f, sides: 16).At(0, StandHeight / 2, 0)
                .Disc(Palette.Rarities[(int)kind.Rarity], 1).At(0, StandHeight + 0.01f, 0).Glowing(0.5f)
                .Ball(Palette.Money, 0.13f).At(0, 0.26f, 1.55f).Glowing().Smoothed(0.5f).Around(8));
            stand.Piece("Podium", default, layer: Layers.Barrier)
                .Add(new CylinderCollider { Radius = 1.1f, Height = 2.4f, Center = Vector3.Up * 1.2f });
            stand.Sign(Vector3.Up * (kind.IsLucky ? 3.7f : 4.8f)).Icon(Icons.Video, 80);
            return stand.Add(new GetWorkerPointVun_Qex
            {
                data = kind,
                spawnPoint = stand.AddChild("Display", Vector3.Up * StandHeight).Transform,
                watchButton = stand.AdButton(kind.IsLucky ? "GET BOX" : "HIRE", radius: 2.8f),
            });
        }
    }

    static int CellsIn(float length) => Math.Max(1, (int)MathF.Round(length / CellSize));

    static QualityPity[] PityOf(QualityOdds odds) => odds.Pity is { } most ? [new(odds.Quality, new() { MaxTry = most })] : [];
}
