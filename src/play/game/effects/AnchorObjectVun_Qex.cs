namespace ToteTown.Play.Game;

/// <summary>Keeps its object at the left end of a centred rectangle whose width changes, as an icon before a text.</summary>
public sealed class AnchorObjectVun_Qex : Component
{
    public Vector2 anchorPosition;
    public required RectTransform rect;

    public void SetPosition() =>
        Transform.LocalPosition = Transform.LocalPosition with { X = anchorPosition.X - rect.Size.X / 2 };

    protected override void OnFrame() => SetPosition();
}
