namespace ToteTown.Engine.Rendering;

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    static readonly EngineLocal<QualityLevel> CurrentLevel = new();
    static readonly EngineLocal<float> Bias = new(() => 1);

    public static QualityLevel Level { get => CurrentLevel.Value; set => CurrentLevel.Value = value; }

    /// <summary>Above 1, fine detail is kept for longer.</summary>
    public static float LodBias { get => Bias.Value; set => Bias.Value = value; }

    /// <summary>The bias in force: low quality gives up detail a little sooner.</summary>
    internal static float Fineness => LodBias * (Level == QualityLevel.High ? 1 : 0.75f);

    /// <summary>Beyond this, meshes give way to their coarser versions.</summary>
    internal static float DetailDistance => 8 * Fineness;
}

/// <summary>High has cast shadows; low has soft blobs in their place.</summary>
public enum QualityLevel { Low, High }
