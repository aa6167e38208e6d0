namespace ToteTown.Play.Characters.Player;

/// <summary>How zones tell the player from bots.</summary>
public static class PlayerTag
{
    public const string Name = "Player";

    extension(SceneObject entity)
    {
        public bool IsPlayer => entity.Tag == Name;
    }
}
