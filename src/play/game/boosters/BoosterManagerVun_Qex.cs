namespace ToteTown.Play.Game;

/// <summary>Starts and ends boosters, and offers the shield to a player who is about to be hurt.</summary>
public sealed class BoosterManagerVun_Qex : Singleton<BoosterManagerVun_Qex>
{
    /// <summary>Raised with the booster and its seconds.</summary>
    public static readonly Signal<BoosterVun_Qex, float> OnUseBooster = new();

    public static readonly Signal<BoosterVun_Qex, bool> OnUpdateBoosterState = new();

    public required BoosterVun_Qex shieldBooster;
    public float baseShieldDelay;

    /// <summary>Added to the gap between offers for each one refused in a row.</summary>
    public float increaseShieldDelay;

    public FixedCooldownTimer showShieldTimer = new(0);

    readonly Dictionary<string, BoosterVun_Qex> usingBooster = [];
    readonly Dictionary<string, double> endTimes = [];
    int rejectShieldCount;

    /// <summary>A booster that is already active runs its full time anew.</summary>
    public void UseBooster(BoosterVun_Qex booster, string placement)
    {
        string mode = WorldLoader_Qex.Required.currentWorld?.Description ?? "";
        AnalyticsLogger.Required.LogEvent("use_booster", new("id", booster.ID), new("placement", placement), new("mode", mode));

        endTimes[booster.ID] = Clock.Time + booster.TimeUse;
        if (usingBooster.TryAdd(booster.ID, booster)) StartRoutine(EndInTime(booster));
        OnUseBooster.Raise(booster, booster.TimeUse);
        OnUpdateBoosterState.Raise(booster, true);
    }

    public bool IsBoosting(BoosterVun_Qex booster) => usingBooster.ContainsKey(booster.ID);

    /// <summary>For displays that start while a booster runs, as those of a newly loaded world do.</summary>
    public float GetTimeLeft(BoosterVun_Qex booster) => IsBoosting(booster) ? (float)(endTimes[booster.ID] - Clock.Time) : 0;

    /// <param name="callback">Told whether the player accepted: at once when no offer is due.</param>
    public void ShowShield(Action<bool> callback)
    {
        if (IsBoosting(shieldBooster) || !showShieldTimer.CanCall)
        {
            callback(false);
            return;
        }

        bool isAccepted = false;
        DelayShieldOffer(refusals: rejectShieldCount + 1);
        ShowGetBooster(shieldBooster, success: Accept, finish: () => callback(isAccepted));

        void Accept()
        {
            isAccepted = true;
            DelayShieldOffer(refusals: 0);
        }
    }

    public void ShowGetBooster(BoosterVun_Qex booster, Action? success, Action? finish)
    {
        var gift = GUIController.Ins.Open<GiftGUIWov_Qex>();
        gift?.SetInfor(booster.ID, booster.Name, booster.Description, booster.Avatar, () =>
        {
            success?.Invoke();
            UseBooster(booster, "popup");
        });
        gift?.OnClose(finish);
    }

    /// <summary>Tells no listener.</summary>
    public void ClearBooster()
    {
        usingBooster.Clear();
        StopAllRoutines();
    }

    void DelayShieldOffer(int refusals)
    {
        rejectShieldCount = refusals;
        showShieldTimer.SetTimeDelay(baseShieldDelay + increaseShieldDelay * refusals);
        showShieldTimer.ResetNextTime();
    }

    IEnumerator<Wait> EndInTime(BoosterVun_Qex booster)
    {
        yield return Wait.Until(() => GetTimeLeft(booster) <= 0);
        OnUpdateBoosterState.Raise(booster, false);
        usingBooster.Remove(booster.ID);
    }
}
