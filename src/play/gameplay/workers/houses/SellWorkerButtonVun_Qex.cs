namespace ToteTown.Play.Gameplay.Workers;

/// <summary>The pad that buys carried workers, one at a click.</summary>
public sealed class SellWorkerButtonVun_Qex : Component
{
    public required WorldButtonVun_Qex button;
    public required ParticleSystem sellParticle;
    public AudioClip? sellSound;

    public void ClickSell()
    {
        if (button.TriggeredEntity?.Get<PlayerHub_Qex>()?.collector?.Pop() is not { } pawn)
        {
            AppManagerVun_Qex.Required.ShowNotify("You dont have worker!", 1);
            return;
        }

        var kind = pawn.Data;
        // A worker taken from a bot is gone for good, so its slot must stop waiting for it to come back.
        pawn.CurrentSlot?.FinishSteal(success: true);
        pawn.Recycle();
        sellParticle.Play();
        AudioManager.Ins?.PlaySFX(sellSound);
        CurrencyManager_Qex.Required.Get(kind.UpgradePrice, quantity: 3);
        kind.Track("delete_worker");
    }

    protected override void OnStart() => button.OnClickEvent += ClickSell;
}
