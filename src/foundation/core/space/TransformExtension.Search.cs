/*
 * Finds scene objects below a transform by name, part of a name or tag, and lists its direct
 * children. Single searches pass their test to Shallowest, which stops at the first match or gives
 * null; plural ones end in AllBelow, which walks everything and gives a possibly empty list.
 * Neither tests the starting object itself.
 */
namespace ToteTown.Foundation.Core.Space;

// Searches allocate, so they are for set-up. One match is looked for level by level, all matches branch by branch.
public static partial class TransformExtension
{
    extension(Transform transform)
    {
        public Queue<Transform> ChildsQueue() => new(transform.Children);

        public List<Transform> ChildrenList() => [.. transform.Children];

        public List<Transform> ActiveChilds() => [.. transform.Children.Where(child => child.SceneObject.IsActiveSelf)];

        public SceneObject? FindObjectByName(string name) => Shallowest(transform, each => each.Name == name);

        public SceneObject? FindObjectByNameContain(string name) => Shallowest(transform, each => each.Name.Contains(name));

        public SceneObject? FindObjectWithTag(string tag) => Shallowest(transform, each => each.Tag == tag);

        public List<SceneObject> FindObjectsByName(string name) => AllBelow(transform, each => each.Name == name);

        public List<SceneObject> FindObjectsByNameContain(string name) => transform.FindObjectsByNameContain([name]);

        // An object needs one of the names and none of the exceptions. Without exceptNames the
        // right side compares null with true, so nothing is excluded.
        public List<SceneObject> FindObjectsByNameContain(IEnumerable<string> names, IEnumerable<string>? exceptNames = null) =>
            AllBelow(transform, each => names.Any(each.Name.Contains) && exceptNames?.Any(each.Name.Contains) != true);

        public List<SceneObject> FindObjectsWithTag(string tag) => AllBelow(transform, each => each.Tag == tag);

        public List<Transform> FindTransformsWithTag(string tag) => transform.FindObjectsWithTag(tag).ToTransforms();
    }

    static SceneObject? Shallowest(Transform top, Func<SceneObject, bool> matches)
    {
        // Starting from the children leaves the top out. Deeper ones join the back of the queue,
        // so a grandchild is tested after all the children.
        var pending = top.ChildsQueue();
        while (pending.TryDequeue(out var next))
        {
            if (matches(next.SceneObject)) return next.SceneObject;
            pending.AddRange(next.Children);
        }
        return null;
    }

    /// <summary>
    /// Skip(1) drops the top, which the walk gives first.
    /// </summary>
    static List<SceneObject> AllBelow(Transform top, Func<SceneObject, bool> matches) =>
        [.. top.SceneObject.SelfAndDescendants().Skip(1).Where(matches)];
}
