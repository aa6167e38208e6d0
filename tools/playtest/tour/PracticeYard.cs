namespace ToteTown.Playtest.Tour;

/// <summary>A world of nothing but the avatar and a lawn, under the game's real managers, to be furnished at will.</summary>
public sealed class PracticeYard : BaseWorld_Qex
{
    const string SceneName = "practice";

    public required PlayerAvatar avatar;

    /// <summary>Takes a game that has just been launched into the yard, and waits until the player has control.</summary>
    public static PracticeYard Enter(Playthrough play, Action<PlayerAvatar>? equip = null)
    {
        Scene.Register(SceneName, () =>
        {
            var avatar = new PlayerAvatar();
            equip?.Invoke(avatar);
            var yard = new SceneObject("Yard");
            yard.Add(new PracticeYard { avatar = avatar });
            new Landscape(yard).Ground(Terrain.Grass, new Rect(new(-60), new(120)));
        });
        play.Start();
        Reload();
        play.WaitUntil(() => Scene.Find<PracticeYard>() is { IsInitialized: true }).ClearTheWay();
        return Scene.Find<PracticeYard>()!;
    }

    public static void Reload() => WorldLoader_Qex.Required.LoadWorld(new() { ID = SceneName, Name = SceneName });

    public override Transform GetStartPoint() => Transform;

    protected override IEnumerator<Wait> IEInitialize()
    {
        avatar.Hub.movement.SetPosition(Transform);
        yield break;
    }
}
