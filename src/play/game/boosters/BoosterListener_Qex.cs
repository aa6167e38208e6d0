namespace ToteTown.Play.Game;

/// <summary>Mirrors whether one booster is active, for parts that ask every frame.</summary>
public sealed class BoosterListener_Qex : Component
{
    public BoosterVun_Qex? stats;

    public bool IsUsing { get; private set; }

    protected override void OnStart()
    {
        IsUsing = stats is not null && BoosterManagerVun_Qex.Ins?.IsBoosting(stats) == true;
        BoosterManagerVun_Qex.OnUpdateBoosterState.Listen(this, (booster, isActive) =>
        {
            if (booster.HasSameID(stats?.ID)) IsUsing = isActive;
        });
    }
}
