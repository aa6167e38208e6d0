namespace ToteTown.Play.Game;

// These only mark widgets of a HUD, and do nothing themselves.

public sealed class LevelTextVun_Qex : Component;

public sealed class UpgradeStrengthUI_Qex : Component;
