namespace ToteTown.Content.Worlds;

/// <summary>Keeps the sign below it over a pawn's head however the pawn grows, and hides it while there is no pawn.</summary>
sealed class OverPawn : Component
{
    /// <summary>Nearer than this the sign shrinks, or a pet that strolls past the camera would fill the screen with it.</summary>
    const float FullSizeFrom = 12;

    public required Func<AnimalWorker_Qex?> pawn;

    protected override void OnLateFrame()
    {
        var head = pawn()?.graphic.Model?.InforAnchor;
        Transform.Children[0].SceneObject.SetActive(head is not null);
        if (head is null || Camera.Main?.Transform is not { } eye) return;

        Transform.SetPositionY(head.Position.Y);
        float depth = eye.InverseTransformDirection(Transform.Position - eye.Position).Z;
        Transform.LocalScale = new(Math.Clamp(depth / FullSizeFrom, 0.1f, 1));
    }
}
