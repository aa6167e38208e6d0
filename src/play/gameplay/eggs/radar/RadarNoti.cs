namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>A badge that is lit while the player can afford a radar.</summary>
public sealed class RadarNoti : Component
{
    public required RadarData_Qex radarData;
    public required TogglerGroup toggler;

    public void UpdateNoti(BigNumber money) => toggler.SetState(money >= radarData.Price);

    protected override void OnStart()
    {
        CurrencyManager_Qex.OnChangeMoney.Listen(this, UpdateNoti);
        UpdateNoti(CurrencyManager_Qex.Required.Money);
    }
}
