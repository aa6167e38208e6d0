namespace ToteTown.Play.Characters.Player;

// Components that only mark an object.

public sealed class PlayerEffectorVun : Component;

public sealed class FlyCharacterRotator : Component;

public sealed class CameraTargetFly : Component;
