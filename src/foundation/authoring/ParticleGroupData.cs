namespace ToteTown.Foundation.Authoring;

/// <summary>A particle effect as a JSON text describes it: a named group of emitters.</summary>
public sealed class ParticleGroupData
{
    public string RootName = "";
    public List<ParticleJson> Particles = [];
}

/// <summary>A described effect, kept as a record of content.</summary>
public sealed class ParticleData : BaseData
{
    public ParticleGroupData Group = new();
}

public sealed class FloatSequence(float time, float value)
{
    public float time = time;
    public float value = value;
}

public sealed class ColorSequence
{
    public float time;

    /// <summary>Red, green and blue, from 0 to 255.</summary>
    public float[] color = [255, 255, 255];
}
