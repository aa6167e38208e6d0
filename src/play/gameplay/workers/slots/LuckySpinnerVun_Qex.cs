/*
 * Draws the winner before anything is shown, so the flashes have no say in the result. The routine
 * then plays the flashes for several kinds, or the hatching for a single one, calls complete and
 * shows the winner. ShowWorker serves both flashes and winner: its done callback recycles a
 * flashed pawn, but hands the winner to finish and then marks its kind as owned.
 */
namespace ToteTown.Play.Gameplay.Workers;

/// <summary>Opens a lucky box: a slowing run of workers flashes over the slot, and the winner stays.</summary>
public sealed class LuckySpinnerVun_Qex : Component
{
    const int Flashes = 20;
    const float ShortestFlash = 0.02f;
    const float LongestFlash = 0.5f;
    const float VanishedScale = 0.03f;
    const float PopScale = 1.2f;
    const float PopTime = 0.2f;
    const float SettleTime = 0.5f;
    const int FavouriteOffset = 6;

    public required Transform workerParent;
    public AudioClip? spinSound, finishSound;
    public required EffectSpawnerVun_Qex startEffect, completeEffect;

    /// <summary>Played in place of the flashes by a box that holds a single kind.</summary>
    public HatchEggAnim_Qex? hatchAnim;

    /// <summary>
    /// Turns false as the winner starts to appear, before finish has received its pawn.
    /// </summary>
    public bool IsRandomizing { get; private set; }

    /// <summary>Draws an index, favouring those from the centre to <paramref name="maxDiff"/> past it.</summary>
    public static int GetRandomIndex(int centre, int count, float maxDiff, float power)
    {
        WeightRandomizer<int> draw = new();
        for (int i = 0; i < count; i++)
        {
            int distance = i - centre;
            float falloff = 1 / ((Math.Abs(distance) + 1) * power);
            // With centre 6, maxDiff 1 and power 2, indices 6 and 7 weigh 1, index 8 weighs 1/6
            // and index 5 weighs 1/8, half of its falloff.
            draw.AddItem(i, distance < 0 ? falloff / 2 : distance <= maxDiff ? 1 : falloff);
        }
        return draw.GetRandomItem();
    }

    /// <param name="finish">Takes the winner's pawn, once it has settled.</param>
    /// <param name="complete">Runs just before the winner appears.</param>
    public void StartLuckyBox(int level, List<WorkerDataVun_Qex> kinds, Action<WorkerVun_Qex> finish, Action complete)
    {
        StopAllRoutines();
        StartRoutine(LuckyBoxRoutine(level, kinds, finish, complete));
    }

    public WorkerDataVun_Qex GetRandWorker(List<WorkerDataVun_Qex> kinds)
    {
        var first = WorkerManager_Qex.Required.GetNearestWorker(kinds);
        Log.Info("Nearest: " + first.ID);
        // The centre may lie past the end of the list. With 10 kinds and the nearest at 7 it is
        // 13, so each index counts as below it and the last ones weigh most.
        int centre = kinds.FindIndex(kind => kind.Index == first.Index) + FavouriteOffset;
        // Distances are whole numbers, so 0.1 leaves only the centre itself at full weight.
        int index = GetRandomIndex(centre, kinds.Count, maxDiff: first.Rarity == Rarity.God ? 0.1f : 1, power: 2);
        Log.Info($"nearest: {first.ID} :{centre} rand-{index}");
        return kinds[index];
    }

    public void ShowWorker(int level, WorkerDataVun_Qex kind, float time, float scale, Action<WorkerVun_Qex> done)
    {
        var pawn = WorkerManager_Qex.Required.SpawnPawn(workerParent);
        pawn.SetData(kind, level);
        pawn.Transform.LocalScale = Vector3.Zero;
        // Grows from nothing to PopScale, then moves to the given scale: a flash shrinks almost
        // away, the winner settles at 1.
        Tween.Sequence()
            .Then(pawn.Transform.TweenScale(PopScale, PopTime).Eased(Ease.InOutSine))
            .Then(pawn.Transform.TweenScale(scale, time).Eased(Ease.InOutSine))
            .OwnedBy(this).OnComplete(() => done(pawn));
    }

    static IEnumerator<Wait> Hatch(HatchEggAnim_Qex wobble)
    {
        bool hasEnded = false;
        wobble.StartAnim(() => hasEnded = true);
        yield return Wait.Until(() => hasEnded);
    }

    IEnumerator<Wait> LuckyBoxRoutine(int level, List<WorkerDataVun_Qex> kinds, Action<WorkerVun_Qex> finish, Action complete)
    {
        IsRandomizing = true;
        var winner = GetRandWorker(kinds);
        startEffect.Play();
        if (kinds.Count > 1) yield return Wait.For(Flash(level, kinds));
        else if (hatchAnim is not null) yield return Wait.For(Hatch(hatchAnim));

        complete();
        Log.Info("Complete spin");
        ShowWorker(level, winner, SettleTime, scale: 1, pawn =>
        {
            // Replaces the level given to the spin, and must come before finish, which can read it
            // through the pawn's Level.
            pawn.inforBar.SetLevel(Rng.Range(3, 10));
            finish(pawn);
            winner.Own();
        });
        IsRandomizing = false;
        completeEffect.Play();
        AudioManager.Ins?.PlaySFX(finishSound);
    }

    IEnumerator<Wait> Flash(int level, List<WorkerDataVun_Qex> kinds)
    {
        for (int i = 0; i < Flashes; i++)
        {
            var variants = kinds[kinds.RandomIndex()].NormalWorkers();
            // Squaring the progress keeps the early flashes short: the first lasts 0.02 s, the
            // eleventh 0.02 + 0.25 * 0.48 = 0.14 s and the last about 0.45 s.
            float progress = (float)i / Flashes, seconds = float.Lerp(ShortestFlash, LongestFlash, progress * progress);
            // A pawn lives PopTime longer than the wait below, so neighbouring flashes overlap.
            ShowWorker(level, variants[variants.RandomIndex()], seconds, VanishedScale, static pawn => pawn.Recycle());
            AudioManager.Ins?.PlaySFX(spinSound);
            yield return Wait.Seconds(seconds);
        }
    }
}
