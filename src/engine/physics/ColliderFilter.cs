namespace ToteTown.Engine.Physics;

/// <summary>Whether a cast or an overlap finds trigger volumes, as it does unless told otherwise.</summary>
public enum TriggerRule { Include, Ignore }

/// <summary>The colliders that a query cares about. Those at or below <paramref name="Self"/> are never among them.</summary>
readonly record struct ColliderFilter(LayerMask Layers, TriggerRule Triggers, Transform? Self = null)
{
    public bool Accepts(Collider collider) =>
        Layers.Contains(collider.SceneObject.Layer)
        && (Triggers == TriggerRule.Include || !collider.IsTrigger)
        && (Self is null || !collider.Transform.IsWithin(Self));
}
