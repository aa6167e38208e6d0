/*
 * Takes the avatar to things in the world and uses them. Each whim picks a target and ends in
 * GoTo, either directly or through Press, which then taps E. When nothing can be picked, Any
 * throws and Indulge drops the whim. Age can do the same in any frame once attention has run out,
 * so no method here may rely on its last line being reached.
 */
namespace ToteTown.Playtest.Safety;

// Going to places. Far ones are reached by a leap, or the monkey would spend its minutes on the first stretch of road.
public sealed partial class Monkey
{
    const float LongestWalk = 20;

    void PressAWorldButton() =>
        Press(AnyKind(Scene.FindAll<IClicktable>().Where(point => point.Clictable()).Cast<Component>()));

    void RunAnErrand()
    {
        if (Chance(0.08f)) ChangeWorld();
        else if (Scene.Name == EggWorld.SceneName) Fetch(Scene.FindAll<AnimalWorker_Qex>().Select(egg => egg.buyButton));
        else Fetch(Scene.FindAll<WorkerVun_Qex>().Select(worker => worker.buyButton));
    }

    /// <summary>Into a pad, a stall, a gate or a danger.</summary>
    void Stray()
    {
        var zones = Scene.FindAll<IEntityEnter>().Where(zone => zone is not IClicktable).Cast<Component>();
        var zone = AnyKind(zones.Where(zone => !zone.Transform.IsWithin(play.Player.Transform)));
        // With no condition of its own, this walk ends by arrival, by the timeout or by one of the
        // interruptions that GoTo watches for.
        GoTo(zone.Transform.Position, until: () => false);
        // A type called VipZone_Qex would be counted as "VipZone".
        tally.Count("zones", zone.GetType().Name.Split('_')[0]);
        play.Wait(dice.Range(0f, 2f));
    }

    void ChangeWorld()
    {
        tally.Count("upsets", "changes of world");
        play.ChangeWorld(OtherWorld);
    }

    /// <summary>
    /// Presses one active button, and in most cases then heads for the start point of the world. It
    /// stays where it is one time in five, or when the press has led out of the world, whose start
    /// point is then of no use.
    /// </summary>
    void Fetch<T>(IEnumerable<T> buttons) where T : Component, IClicktable
    {
        Press(Any([.. buttons.Where(button => button.IsActiveAndEnabled && button.Clictable())]));
        if (Chance(0.1f)) play.WaitUntil(() => watchdog.IsCovered, timeout: LongestAttention);
        if (Chance(0.2f) || !watchdog.IsInWorld) return;
        GoTo(WorldLoader_Qex.Required.worldManager!.GetStartPoint().Position, until: () => false);
    }

    void Press(Component point)
    {
        var clicker = play.Player.Require<NearestClicker>();
        // The walk may stop short of the point, as soon as the clicker finds it nearest, or once
        // it no longer exists.
        GoTo(point.Transform.Position, until: () => !point.Exists() || clicker.FindNearest() == point);
        Repeatedly(() => play.Tap(Key.E));
        while (play.AdOnScreen is not null && Chance(0.7f)) play.WatchAd().Tap(Key.E);
    }

    void GoTo(Vector3 point, Func<bool> until)
    {
        // Fumble can leave a key held down, which would otherwise go on acting during the walk.
        play.Input.ReleaseAll();
        if (Vector3.Distance(play.Feet, point) > LongestWalk && !play.IsStruck && !WorldInput.IsBlocked) LeapNear(point);

        // The autopilot would politely close whatever opens on the way.
        play.WalkTo(point, within: 0.8f, timeout: 5, until: () =>
            !watchdog.IsInWorld || play.IsStruck || BasePopupGUI.HasOpeningPopup || play.AdOnScreen is not null || until());
    }

    void LeapNear(Vector3 point)
    {
        // Tries twelve spots around the point. Those without footing come back null and are
        // dropped by OfType; if none is left, Any throws and the whim ends without a leap.
        var spots = Enumerable.Range(0, 12).Select(_ => Pathfinder.Footing(point + dice.OnUnitSphere.Flat * 3));
        play.Teleport(Any([.. spots.OfType<Vector3>()]));
        play.Step();
    }
}
