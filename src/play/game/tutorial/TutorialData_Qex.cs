namespace ToteTown.Play.Game;

/// <summary>The pages that explain a world, in order. There is at least one.</summary>
public sealed record TutorialData_Qex(IReadOnlyList<TutorialContent> Contents);

public sealed record TutorialContent(Sprite ScreenShot, string Description);
