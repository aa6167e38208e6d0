/*
 * Works out afresh on each Update which colliders the body overlaps, and compares them with those
 * remembered in touching to tell listeners of exits first, then of stays and enters. LeaveAll
 * reports an exit for everything still remembered. Listeners run in the midst of these loops and
 * may change the lists, so touching is brought up to date before each enter or exit call.
 */
namespace ToteTown.Engine.Physics;

/// <summary>The colliders that one body touches where either side is a trigger, and the calls that tell of them.</summary>
sealed class TriggerContacts(List<ITriggerListener> listeners)
{
    readonly List<Collider> touching = [], current = [], found = [];

    public void Update(SceneObject body, List<Collider> colliders)
    {
        current.Clear();
        foreach (var own in colliders)
        {
            if (!own.IsActiveAndEnabled) continue;
            Overlaps.Find(own.Shape, new(LayerMask.All, TriggerRule.Include, body.Transform), found);
            foreach (var other in found)
            {
                if ((own.IsTrigger || other.IsTrigger) && !current.Contains(other)) current.Add(other);
            }
        }
        ReportExits();

        // A listener may switch the body off, which empties the list.
        for (int i = 0; i < current.Count; i++)
        {
            if (touching.Contains(current[i]))
            {
                Tell(current[i], static (listener, other) => listener.OnTriggerStay(other));
                continue;
            }
            // Remembered before the call, so that LeaveAll, if a listener sets it off, reports the
            // exit too.
            touching.Add(current[i]);
            Tell(current[i], static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    public void LeaveAll()
    {
        current.Clear();
        found.Clear();
        ReportExits();
    }

    void ReportExits()
    {
        // If a listener empties the list while i is 3, the next index is min(3, 0) - 1 = -1, and
        // the loop ends instead of reading past the end.
        for (int i = touching.Count - 1; i >= 0; i = Math.Min(i, touching.Count) - 1)
        {
            var left = touching[i];
            if (current.Contains(left)) continue;
            touching.RemoveAt(i);
            Tell(left, static (listener, other) => listener.OnTriggerExit(other));
        }
    }

    void Tell(Collider other, Action<ITriggerListener, Collider> call)
    {
        foreach (var listener in listeners)
        {
            try
            {
                call(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener as Component);
            }
        }
    }
}
