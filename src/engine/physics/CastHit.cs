namespace ToteTown.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider. A miss leaves it all empty.</summary>
public readonly record struct CastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);
