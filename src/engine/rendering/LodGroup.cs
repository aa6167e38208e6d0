namespace ToteTown.Engine.Rendering;

/// <summary>Shows one of several versions of a model by how tall it looks, and none once it is smaller than the last.</summary>
public sealed class LodGroup : Component
{
    /// <summary>Finest first. A group that is switched off always shows the first.</summary>
    public required LodLevel[] Levels
    {
        get;
        init
        {
            field = value;
            Show(0);
        }
    }

    /// <summary>The model's height in its own units.</summary>
    public float Size { get; init; } = 2;

    protected override void OnEnable() => Stage.Current.LodGroups.Add(this);

    protected override void OnDisable()
    {
        Stage.Current.LodGroups.Remove(this);
        Show(0);
    }

    internal void Choose(in View view)
    {
        float distance = Vector3.Distance(view.Position, Transform.Position);
        float height = Size * Transform.LocalToWorld.Y.Length() * view.Zoom * Quality.Fineness / (2 * distance);
        int level = 0;
        while (level < Levels.Length && height < Levels[level].ScreenHeight) level++;
        Show(level);
    }

    // Hiding comes first, as a renderer may belong to several levels.
    void Show(int level)
    {
        foreach (var each in Levels) each.SetHidden(true);
        if (level < Levels.Length) Levels[level].SetHidden(false);
    }
}

public sealed class LodLevel(float screenHeight, params Renderer[] renderers)
{
    /// <summary>The share of the screen's height below which the next level takes over.</summary>
    public float ScreenHeight { get; set; } = screenHeight;

    internal void SetHidden(bool hidden)
    {
        foreach (var renderer in renderers) renderer.IsOutOfDetail = hidden;
    }
}
