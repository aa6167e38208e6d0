namespace ToteTown.Content.Models;

/// <summary>Makes the meshes of a world's characters behind its load screen, so that none stalls play when it first turns up.</summary>
public sealed class ModelWarmUp(IEnumerable<ModelKind> kinds) : Component
{
    readonly Queue<ModelKind> waiting = new(kinds);

    protected override void OnFrame()
    {
        if (waiting.TryDequeue(out var kind)) kind.MakeMeshes();
        else Enabled = false;
    }
}
