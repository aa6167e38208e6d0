/*
 * Builds the list of night events, each pairing a worker quality with a sky, a fog, a weather and
 * a frame colour. Create passes what differs to Event, which adds what the nights share, such as
 * the light's strength. Each call to Create makes new events, while Day and Night are single
 * shared objects.
 */
namespace ToteTown.Content.Tables;

/// <summary>The length of day and night, and the three nights in their order. All are light enough to play by.</summary>
public static class NightTable
{
    /// <summary>
    /// Day is three times as long as Night, so night fills a quarter of a full round.
    /// </summary>
    public static readonly CycleConfigs Day = new(180), Night = new(60);

    public static ListEventData_Qex Create() => new()
    {
        ID = "nights",
        Datas =
        [
            Event("heaven", "HEAVEN NIGHT", WorkerQuality.Heaven, frame: 0x7D6BEA, Weather.Stardust,
                top: 0x2A2A86, horizon: 0xD9A8EE, ambient: 0xB0AAEA),
            Event("lava", "LAVA NIGHT", WorkerQuality.Lava_Qex, frame: 0xB8322E, Weather.Embers,
                top: 0x1A1040, horizon: 0xB83E52, ambient: 0xB4A6D4),
            Event("radioactive", "RADIOACTIVE NIGHT", WorkerQuality.Radioactive, frame: 0x1F6B55, Weather.Bubbles,
                top: 0x0B2440, horizon: 0x35A878, ambient: 0x9CB6D4),
        ],
    };

    /// <summary>
    /// The quality picks both the worker type and the icon. The horizon's colour also tints the
    /// fog, so that far things fade into the edge of the sky.
    /// </summary>
    static EventData_Qex Event(
        string id, string name, WorkerQuality quality, uint frame, ITemplate<Component> weather,
        uint top, uint horizon, uint ambient)
    {
        var (above, around) = (Color.Hex(top), Color.Hex(horizon));
        return new()
        {
            ID = id,
            Name = name,
            Avatar = Icons.Of(quality),
            WorkerType = quality,
            Frame = Skin.Slab(Color.Hex(frame)),
            EnvSettings = new()
            {
                Skybox = new() { Top = above, Horizon = around, Clouds = Color.Lerp(above, around, 0.6f), Night = 1 },
                FogColor = around,
                AmbientColor = Color.Hex(ambient),
                LightIntensity = 0.45f,
                EnvGroup = weather,
            },
        };
    }
}
