namespace ToteTown.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>The tweens, sequences and delayed calls that are running, for finding leaks.</summary>
    public static int RunningCount => GameEngine.Current.Tweens.RunningCount;

    /// <summary>Has no target, so give it an owner if <paramref name="set"/> touches one.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Tweens any property from the value that it has on the first step.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds, SceneObject? target = null) =>
        new ValueTween<float>(target, seconds, get, set, (from, t) => float.Lerp(from, to, t), from => MathF.Abs(to - from));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, SceneObject? target = null) =>
        new ValueTween<Vector2>(target, seconds, get, set, (from, t) => Vector2.Lerp(from, to, t), from => (to - from).Length());

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, SceneObject? target = null) =>
        new ValueTween<Vector3>(target, seconds, get, set, (from, t) => Vector3.Lerp(from, to, t), from => (to - from).Length());

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds, SceneObject? target = null) =>
        new ValueTween<Color>(target, seconds, get, set, (from, t) => t == 1 ? to : Color.Lerp(from, to, t));

    /// <summary>Turns the shortest way.</summary>
    public static Tween To(
        Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds, SceneObject? target = null) =>
        new ValueTween<Quaternion>(target, seconds, get, set, (from, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

    /// <summary>A delayed call: on game time, unless made <see cref="Unscaled"/>.</summary>
    public static Tween After(float seconds, Action? call) => new Interval(seconds).OnComplete(call);

    public static Sequence Sequence() => new();

    public static void KillAll(object id) => GameEngine.Current.Tweens.KillAll(id);

    sealed class Interval(float seconds) : Tween(seconds, target: null)
    {
        private protected override void Show(float progress) { }
    }
}
