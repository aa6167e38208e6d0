namespace ToteTown.Content.Kit;

/// <summary>A notice that the floating buttons step aside from while it shows.</summary>
public sealed class ButtonKeepOut : ShownMark<ButtonKeepOut>;
