namespace ToteTown.Play.Gameplay;

/// <summary>A badge that is lit while an egg is ready to hatch.</summary>
public sealed class EggNoti_Qex : Component
{
    public required SceneObject notiObj;

    FixedCooldownTimer? timer;

    protected override void OnStart() => timer = new(0.5f);

    protected override void OnFrame()
    {
        if (StealEggManager_Qex.Ins?.World.playerHouse is { } house && timer?.Call() == true)
            notiObj.SetActive(house.HasHatchableEgg());
    }
}
