namespace ToteTown.Foundation.Tutorial;

/// <summary>Where one step of a click tutorial lies on the screen.</summary>
public sealed record ClickTutorialData(Vector2 AnchoredPosition, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 SizeDelta);

public sealed record ListClickTutorialData(List<ClickTutorialData> Steps);
