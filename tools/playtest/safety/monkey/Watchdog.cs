namespace ToteTown.Playtest.Safety;

/// <summary>Checks in every frame what must hold whatever the player does. Throws <see cref="GameFaultException"/>.</summary>
public sealed class Watchdog
{
    /// <summary>The real seconds for which time may stand still with nothing on the screen to explain it.</summary>
    const float LongestFreeze = 3;

    const float FarAway = 900;

    readonly Playthrough play;

    /// <summary>What was owned at the last sight of each world, and has not been seen again yet.</summary>
    readonly List<Holding> owed = [];

    BaseWorld_Qex? world;
    float frozenFor;

    public Watchdog(Playthrough play)
    {
        this.play = play;
        play.Stepped += Check;
    }

    /// <summary>A world is built, and is not about to be left.</summary>
    public bool IsInWorld => world.Exists() && WorldLoader_Qex.Required.WorldID == Scene.Name;

    public bool IsCovered => play.AdOnScreen is not null || Scene.Find<BasePopupGUI>() is not null;

    /// <summary>Restarts the game. What was owned is looked for as each world is next built.</summary>
    public void Restart(TimeSpan away = default, int? seed = null)
    {
        if (world.Exists()) NoteBelongings();
        world = null;
        play.Restart(away, seed);
    }

    /// <summary>Closes whatever is open, after which time must run and the avatar be on its feet.</summary>
    public void CheckThatPlayResumes()
    {
        try
        {
            play.Input.ReleaseAll();
            play.Step().Start().WaitUntil(() => IsInWorld).ClearTheWay();
            play.WaitUntil(() => IsCovered || (Clock.Delta > 0 && !play.IsStruck)).ClearTheWay();
        }
        catch (PlaytestException fault) when (fault is not GameFaultException)
        {
            string screens = string.Join(", ", Scene.FindAll<BaseGUI>().Select(screen => screen.GetType().Name));
            throw new GameFaultException($"The game is stuck behind {screens}: {fault.Message}");
        }
    }

    void Check()
    {
        frozenFor = Clock.Delta > 0 || IsCovered ? 0 : frozenFor + play.FrameLength;
        if (frozenFor > LongestFreeze) throw new GameFaultException("The game is stuck paused, with nothing open.");

        if (WorldLoader_Qex.Ins?.worldManager is not { IsInitialized: true } built || !built.Exists()) return;
        if (built != world) Arrive(built);
        if (!IsInWorld) NoteBelongings();

        if (built is WorldManagerVun_Qex town)
        {
            foreach (var slot in town.PlayerHouse.slots) CheckMoney("A pad", slot.GetMoneyEarned());
        }
        var eye = Camera.Main!.Transform.Position;
        if (!(play.Feet.Y > -FarAway && Vector3.Distance(eye, play.Feet) < FarAway))
            throw new GameFaultException($"The avatar at {play.Feet} or the camera at {eye} has left the world.");
    }

    // Logged, because a listener of the game's cannot throw past it.
    static void CheckMoney(string what, BigNumber amount)
    {
        if (!double.IsFinite(amount.baseValue) || amount < BigNumber.Zero)
            Log.Error($"{what} is {amount.ValueString()}.");
    }

    void Arrive(BaseWorld_Qex built)
    {
        world = built;

        // An impossible sum reads back from the store as none, so it must be caught on its way in.
        CheckMoney("The cash", play.Cash);
        CurrencyManager_Qex.OnChangeMoney.Listen(built, amount => CheckMoney("The cash", amount));

        var found = Belongings.Of(play).ToLookup(holding => holding.Name, holding => holding.Amount);
        foreach (var (name, amount) in owed.Where(BelongsHere))
        {
            if (!found[name].Any(now => now >= amount))
                throw new GameFaultException($"A restart or a change of world lost {name}, which was {amount}.");
        }
        owed.RemoveAll(BelongsHere);
    }

    void NoteBelongings()
    {
        owed.RemoveAll(BelongsHere);
        owed.AddRange(Belongings.Of(play));
    }

    static bool BelongsHere(Holding holding) => holding.World is null || holding.World == Scene.Name;
}
