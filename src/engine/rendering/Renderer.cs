namespace ToteTown.Engine.Rendering;

/// <summary>Something that is seen in the world.</summary>
public abstract class Renderer : Component
{
    Material material = Material.Default;
    Material? ownMaterial;

    /// <summary>May be shared with other renderers: to change this one alone, use <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => material;
        set
        {
            material = value;
            OnLookChanged();
        }
    }

    /// <summary>The material, copied on first use so that changing it touches no other renderer.</summary>
    public Material OwnMaterial => material == ownMaterial ? material : Material = ownMaterial = material with { };

    /// <summary>Hidden when the camera is farther away than this.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Drawn however small it looks, as a limb must be for as long as its body is.</summary>
    public bool IsPartOfAWhole { get; init; }

    /// <summary>In the world. Also known while the renderer is switched off.</summary>
    public abstract Bounds Bounds { get; }

    internal bool IsOutOfDetail { get; set; }

    /// <summary>The renderer's place on the <see cref="Stage"/>, or -1.</summary>
    internal int StageSlot { get; set; } = -1;

    /// <summary>Called only when the renderer is in view, <paramref name="distance"/> away from the camera.</summary>
    protected internal abstract void Draw(RenderList list, float distance);

    protected virtual void OnLookChanged() { }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
