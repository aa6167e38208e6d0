/*
 * Spares callers the cast from a transform to a rectangle: a component finds its rectangle through
 * its scene object, and a rectangle passes components added to it on to its own object.
 */
namespace ToteTown.Engine.UI;

/// <summary>The rectangle of an object that is known to have one.</summary>
public static class RectAccess
{
    extension(SceneObject sceneObject)
    {
        // A plain Transform fails the cast and throws here, naming the object's path.
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"{sceneObject.Path} has no rectangle.");
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }

    extension(RectTransform rect)
    {
        public T Add<T>(T component) where T : Component => rect.SceneObject.Add(component);

        public T Add<T>() where T : Component, new() => rect.SceneObject.Add<T>();

        public RectTransform AddChild(string name) => RectTransform.Create(name, rect);
    }
}
