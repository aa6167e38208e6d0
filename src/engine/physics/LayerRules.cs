namespace ToteTown.Engine.Physics;

/// <summary>Which layers meet when characters and bodies move. All do, until told otherwise.</summary>
public static class LayerRules
{
    static readonly EngineLocal<LayerMask[]> Ignored = new(() => new LayerMask[32]);

    public static void Ignore(int layer, int other)
    {
        Ignored.Value[layer] |= LayerMask.Of(other);
        Ignored.Value[other] |= LayerMask.Of(layer);
    }

    public static LayerMask MetBy(int layer) => ~Ignored.Value[layer];
}
