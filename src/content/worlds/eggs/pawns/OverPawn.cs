namespace ToteTown.Content.Worlds;

/// <summary>Keeps the sign below it over a pawn's head however the pawn grows, and hides it while there is no pawn.</summary>
sealed class OverPawn : Component
{
    public required Func<AnimalWorker_Qex?> pawn;

    protected override void OnLateFrame()
    {
        var head = pawn()?.graphic.Model?.InforAnchor;
        Transform.Children[0].SceneObject.SetActive(head is not null);
        if (head is not null) Transform.SetPositionY(head.Position.Y);
    }
}
