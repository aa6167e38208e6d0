/*
 * Searches and edits component lists through SameEntity, which compares references, so two
 * components on one object count as different; removal by ID goes by the object instead.
 */
namespace ToteTown.Foundation.Core.Collections;

/// <summary>Lists of components, compared by identity.</summary>
public static class ComponentExtension
{
    extension<T>(IEnumerable<T> list) where T : Component
    {
        public bool ContainComponent(T findItem) => list.FindComponent(findItem) is not null;

        public T? FindComponent(T item) => list.FirstOrDefault(each => each.SameEntity(item));

        public T? GetNearest(Vector3 position) => list.Nearest(position);

        public T? GetFurthest(Vector3 position) => list.Furthest(position);
    }

    extension<T>(List<T> list) where T : Component
    {
        public void AddUniqueComponent(T item)
        {
            if (!list.ContainComponent(item)) list.Add(item);
        }

        // Takes out the first match only, by the list's own equality, whereas RemoveComponent
        // drops all matches. Null means that the item was not there.
        public T? PopComponent(T item) => list.Remove(item) ? item : null;

        public void RemoveComponent(T item) => list.RemoveAll(each => each.SameEntity(item));

        /// <param name="entityID">The <see cref="SceneObject.Id"/> of the component's object.</param>
        public void RemoveComponent(int entityID) => list.RemoveAll(each => each.SceneObject.Id == entityID);

        public List<Transform> ToTransforms() => list.ConvertAll(each => each.Transform);
    }

    /// <summary>
    /// Being an extension method, it accepts null on either side, so null entries in a list are
    /// compared and not dereferenced.
    /// </summary>
    public static bool SameEntity<T>(this T comp, T? other) where T : Component => ReferenceEquals(comp, other);

    public static bool SameID<T>(this T comp, T? other) where T : Component => comp.SameEntity(other);
}
