namespace ToteTown.Playtest.Pace;

/// <summary>Plays one world from a new save, as fast as it knows how, and never asks for an ad.</summary>
public abstract class GreedyPlayer(Playthrough play)
{
    /// <summary>Raised with the name of what has been paid for.</summary>
    public event Action<string>? Bought;

    public abstract IReadOnlyList<Milestone> Milestones { get; }

    /// <summary>Money a second.</summary>
    public abstract double Income { get; }

    /// <summary>A line on what it owns.</summary>
    public abstract string Standing { get; }

    public bool CanAffordSomething => UsefulPurchases.Any(purchase => purchase.Price <= Means);

    protected Playthrough Play { get; } = play;

    protected double Cash => Play.Cash.ToDouble();

    /// <summary>The wallet, and what only waits to be picked up.</summary>
    protected virtual double Means => Cash;

    protected abstract IEnumerable<Purchase> UsefulPurchases { get; }

    /// <summary>One trip out and the business at home. It starts from wherever the last one was cut short.</summary>
    public abstract void TakeTurn();

    /// <returns>Whether the wallet covered it.</returns>
    protected bool TryBuy(Purchase purchase)
    {
        if (purchase.Price > Cash) return false;
        purchase.Buy();
        Bought?.Invoke(purchase.Name);
        return true;
    }

    /// <summary>By the HUD's button, which refuses a player who carries something.</summary>
    protected void JumpHome() => Play.ClearTheWay().Press(Scene.Find<PlayGUIVun_Qex>()!.refreshButton).Wait(0.5f);
}
