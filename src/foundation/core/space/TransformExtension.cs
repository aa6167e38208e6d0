/*
 * Shortens common changes to transforms and the choice among them by distance. The one-value
 * setters read a whole vector, replace one component and write it back. Overloads that take a
 * Transform pass its world position to the overload that takes a point, so each rule for range or
 * facing is written once. The filters return new lists, while Nearest and Furthest return one
 * element, or null for an empty input.
 */
namespace ToteTown.Foundation.Core.Space;

/// <summary>Setting one value of a transform, ranges and looks between transforms, and searches below one.</summary>
public static partial class TransformExtension
{
    extension(Transform trans)
    {
        public void SetPositionX(float value) => trans.Position = trans.Position with { X = value };

        public void SetPositionY(float value) => trans.Position = trans.Position with { Y = value };

        public void SetPositionZ(float value) => trans.Position = trans.Position with { Z = value };

        public void SetLocalPositionX(float value) => trans.LocalPosition = trans.LocalPosition with { X = value };

        public void SetLocalPositionY(float value) => trans.LocalPosition = trans.LocalPosition with { Y = value };

        public void SetLocalPositionZ(float value) => trans.LocalPosition = trans.LocalPosition with { Z = value };

        public void SetLocalScaleX(float value) => trans.LocalScale = trans.LocalScale with { X = value };

        public void SetLocalScaleY(float value) => trans.LocalScale = trans.LocalScale with { Y = value };

        public void SetLocalScaleZ(float value) => trans.LocalScale = trans.LocalScale with { Z = value };

        public void SetEulerAngleX(float value) => trans.EulerAngles = trans.EulerAngles with { X = value };

        public void SetEulerAngleY(float value) => trans.EulerAngles = trans.EulerAngles with { Y = value };

        public void SetEulerAngleZ(float value) => trans.EulerAngles = trans.EulerAngles with { Z = value };

        public void SetLocalEulerAngleX(float value) => trans.LocalEulerAngles = trans.LocalEulerAngles with { X = value };

        public void SetLocalEulerAngleY(float value) => trans.LocalEulerAngles = trans.LocalEulerAngles with { Y = value };

        public void SetLocalEulerAngleZ(float value) => trans.LocalEulerAngles = trans.LocalEulerAngles with { Z = value };

        // Clears position and rotation as well as scale, which leaves the object on its parent's
        // origin.
        public void ResetLocalSize() =>
            (trans.LocalPosition, trans.LocalRotation, trans.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        /// <summary>Takes the other's world pose, at a scale of one.</summary>
        public void Copy(Transform from)
        {
            trans.SetPose(from.Position, from.Rotation);
            // This scale is relative to the parent, so under a parent scaled by 2 the object still
            // appears at twice its size.
            trans.LocalScale = Vector3.One;
        }

        // Copies values relative to each one's own parent, scale included, so under different
        // parents the world poses can differ, unlike after Copy.
        public void CopyLocalFrom(Transform from) =>
            (trans.LocalPosition, trans.LocalRotation, trans.LocalScale) =
                (from.LocalPosition, from.LocalRotation, from.LocalScale);

        public bool IsInRange(Vector3 target, float range) => trans.Position.IsInRange(target, range);

        public bool IsInRange(Transform target, float range) => trans.IsInRange(target.Position, range);

        /// <summary>The rotation that faces the target without tilting.</summary>
        public Quaternion GetCharacterLookRotation(Vector3 target) => Quaternion.LookRotation((target - trans.Position).Flat);

        public Quaternion GetCharacterLookRotation(Transform target) => trans.GetCharacterLookRotation(target.Position);

        // Replaces the whole rotation at once, so an earlier tilt is lost.
        public void CharacterLook(Vector3 target) => trans.Rotation = trans.GetCharacterLookRotation(target);

        public void CharacterLook(Transform target) => trans.CharacterLook(target.Position);

        // Walks a copy of the child list, because destroying a child may change Children on the
        // way.
        public void DestroyAllChild() => trans.ChildrenList().ForEach(child => child.SceneObject.Destroy());

        /// <summary>For tools: the children are gone at once, not at the end of the frame.</summary>
        public void DestroyAllChildrenOnEditor() => trans.ChildrenList().ForEach(child => child.SceneObject.DestroyNow());
    }

    extension(IEnumerable<Transform> transforms)
    {
        /// <summary>Those strictly between the two distances.</summary>
        public List<Transform> InRange(Vector3 position, float minDistance, float maxDistance) =>
        [
            .. transforms.OutRange(position, minDistance)
                .Where(each => Vector3.DistanceSquared(each.Position, position) < maxDistance * maxDistance),
        ];

        // InRange applies this first and then compares squares: with limits 2 and 5, one at
        // distance 3 stays (9 < 25) and one at exactly 5 goes (25 < 25 fails).
        public List<Transform> OutRange(Vector3 position, float distance) =>
            [.. transforms.Where(each => !each.IsInRange(position, distance))];

        // Destroyed transforms are skipped, so the result may be shorter than the input and its
        // indexes need not match.
        public List<Vector3> ToVectors() => [.. transforms.Where(each => each.Exists()).Select(each => each.Position)];
    }

    extension<T>(IEnumerable<T> components) where T : Component
    {
        public IEnumerable<Transform> ToTransforms() => components.Select(each => each.Transform);

        // The list overload is the closer match for the copy, so this does not call itself; the
        // copy costs an allocation per call.
        public T? Nearest(Vector3 target) => components.ToList().Nearest(target);

        // Squared distances rank the same as real ones and spare the square root. Component is a
        // class, so an empty sequence gives null instead of throwing.
        public T? Furthest(Vector3 target) => components.MaxBy(each => Vector3.DistanceSquared(each.Transform.Position, target));
    }

    /// <summary>The first wins a tie. Guides ask in every frame, so it allocates nothing.</summary>
    public static T? Nearest<T>(this List<T> components, Vector3 target) where T : Component
    {
        // Starting at infinity lets any finite distance win the first comparison, and an empty
        // list falls through to null.
        var (nearest, least) = (default(T), float.PositiveInfinity);
        for (int i = 0; i < components.Count; i++)
        {
            float distance = Vector3.DistanceSquared(components[i].Transform.Position, target);
            if (distance < least) (nearest, least) = (components[i], distance);
        }
        return nearest;
    }

    /// <summary>
    /// Drops destroyed objects before their Transform is read; FindTransformsWithTag ends here.
    /// </summary>
    public static List<Transform> ToTransforms(this IEnumerable<SceneObject> objects) =>
        [.. objects.Where(each => each.Exists()).Select(each => each.Transform)];
}
