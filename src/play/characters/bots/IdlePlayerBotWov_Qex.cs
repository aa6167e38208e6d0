namespace ToteTown.Play.Characters.Bots;

/// <summary>Makes a bot wander between the points nearest to the player, and now and then turn up somewhere else.</summary>
public sealed class IdlePlayerBotWov_Qex : Component
{
    const float VaultHeight = 10;
    const float VaultSeconds = 2;

    /// <summary>The pause between two walks.</summary>
    public required FixedCooldownTimer changePositionCaller;

    /// <summary>The time between two teleports.</summary>
    public required RandomCooldownTimer resetTimer;

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Transform> movePoints;

    public required AgentController_Qex agentController;

    /// <summary>Points within it of the player are preferred.</summary>
    public float moveRange;

    readonly List<Transform> candidates = [];
    bool isMoving, isInitialized;

    public Vector3 GetReachablePosition(Vector3 point) => agentController.GetReachablePosition(point);

    /// <summary>A <see cref="LinkTraversal"/> for links with something tall in the way: up, across and down.</summary>
    public void DoOffMeshLink(Vector3 destination, NavLink link, Action finish)
    {
        Transform.CharacterLook(destination);
        var above = destination + Vector3.Up * VaultHeight;
        Transform.TweenPath([Transform.Position with { Y = above.Y }, above, destination], VaultSeconds)
            .Linear().OnComplete(finish);
    }

    protected override void OnEnable() => StartRoutine(Initialize());

    protected override void OnFrame()
    {
        if (!isInitialized) return;
        if (resetTimer.Call()) Reappear();
        if (!agentController.IsMoving && changePositionCaller.Call()) ChooseDestination();
        if (isMoving && !agentController.IsMoving) changePositionCaller.ResetNextTime();
        isMoving = agentController.IsMoving;
    }

    IEnumerator<Wait> Initialize()
    {
        // The player's hub may wake after the bots of its scene.
        while (DataManagerVun_Qex.Ins is not { IsLoaded: true } || PlayerHub_Qex.Ins is null) yield return Wait.Frame;
        if (isInitialized) yield break;
        isInitialized = true;
        agentController.Active(true);
        Reappear();
    }

    void Reappear()
    {
        agentController.SetPosition(movePoints[movePoints.RandomIndex()].Position);
        ChooseDestination();
    }

    void ChooseDestination()
    {
        var player = PlayerHub_Qex.Required.CurrentPos;
        var nearest = movePoints[0];
        candidates.Clear();
        foreach (var point in movePoints)
        {
            float distance = Vector3.Distance(point.Position, player);
            if (distance < moveRange) candidates.Add(point);
            if (distance < Vector3.Distance(nearest.Position, player)) nearest = point;
        }
        agentController.SetDestination(GetReachablePosition((candidates.RandomElement() ?? nearest).Position));
    }
}
