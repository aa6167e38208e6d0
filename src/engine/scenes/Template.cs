namespace ToteTown.Engine.Scenes;

/// <summary>A recipe for an object tree, known by a component on its root. Instancing runs the recipe again.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>A dormant copy, built on first use, from which the template's settings can be read.</summary>
    T Prototype { get; }

    /// <summary>Builds a copy under <paramref name="parent"/>, at the local pose that the recipe gives it.</summary>
    T Instantiate(Transform? parent = null);

    T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null);
}

public static class Template
{
    /// <summary>Nothing is built until it is needed, so a template may live in a static field.</summary>
    public static ITemplate<T> Of<T>(Func<T> build) where T : Component => new Recipe<T>(build);

    sealed class Recipe<T>(Func<T> build) : ITemplate<T> where T : Component
    {
        readonly EngineLocal<T> prototype = new(() =>
        {
            T built = null!;
            GameEngine.Current.Graph.BuildDormant(() => built = build());
            return built;
        });

        public T Prototype => prototype.Value;

        public T Instantiate(Transform? parent = null) => Build(parent, pose: null);

        public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            Build(parent, (position, rotation));

        T Build(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        {
            T built = null!;
            Scene.Build(() =>
            {
                built = build();
                var root = built.Transform.Root;

                // Joining a live parent would wake the copy at once, so it stays switched off until it stands in place.
                bool isActive = root.SceneObject.IsActiveSelf;
                root.SceneObject.SetActive(false);
                root.SetParent(parent, keepWorldPose: false);
                if (pose is var (position, rotation)) root.SetPose(position, rotation);
                if (parent is not { SceneObject.IsActive: true }) root.SceneObject.SetActive(isActive);
                else if (isActive) GameEngine.Current.Graph.ActivateAfterBuild(root.SceneObject);
            });
            return built;
        }
    }
}
