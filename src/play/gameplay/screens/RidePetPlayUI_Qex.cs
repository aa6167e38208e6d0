namespace ToteTown.Play.Gameplay;

/// <summary>The egg world's share of the HUD: the buttons to its screens, and the controls that change with the mount.</summary>
public sealed class RidePetPlayUI_Qex : Component
{
    public required Button animalButton;
    public required Button eggButton;

    /// <summary>Given its action by the scene, as are the ride and dismount buttons.</summary>
    public Button? trailButton;

    public required Button rebirthButton;
    public required Button indexButton;
    public required Button radarButton;
    public required Button rideButton;
    public required Button dismountButton;
    public required SceneObject flyGroup;
    public required SceneObject jumpGroup;

    public void OnChangeRiding(WorkerModel_Qex? model)
    {
        rideButton.SceneObject.SetActive(model is null);
        dismountButton.SceneObject.SetActive(model is not null);
        TogglerFly(model is { CanFly: true });
    }

    public void TogglerFly(bool isFlying)
    {
        flyGroup.SetActive(isFlying);
        jumpGroup.SetActive(!isFlying);
    }

    public void ClickAnimal() => AppManagerVun_Qex.Required.OpenByClick<AnimalGUI_Qex>("animal_list");

    public void ClickEgg() => AppManagerVun_Qex.Required.OpenByClick<EggGUI_Qex>("egg_list");

    public void ClickIndex() => AppManagerVun_Qex.Required.OpenByClick<IndexGUI_Qex>("trail");

    public void ClickRadar() => AppManagerVun_Qex.Required.OpenByClick<RadarGUI_Qex>("trail");

    public void ClickRebirth() => AppManagerVun_Qex.Required.OpenByClick<RebirthGUI_Qex>("rebirth");

    protected override void OnStart()
    {
        PlayerAnimator_Qex.OnChangeRiding.Listen(this, OnChangeRiding);
        animalButton.Clicked += ClickAnimal;
        eggButton.Clicked += ClickEgg;
        indexButton.Clicked += ClickIndex;
        radarButton.Clicked += ClickRadar;
        rebirthButton.Clicked += ClickRebirth;

        // An avatar that has started first is on its pet already.
        OnChangeRiding(PlayerHub_Qex.Required.animator.ridingAnimal);
    }
}
