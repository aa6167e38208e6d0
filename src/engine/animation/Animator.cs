namespace ToteTown.Engine.Animation;

/// <summary>Plays a controller on the joints below its object. Parameters that the controller lacks are ignored.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    readonly float[] values = [.. controller.Parameters.Select(parameter => parameter.Default)];
    readonly JointPose[] poses = new JointPose[controller.Joints.Length];
    readonly LayerPlayer[] layers =
        [.. controller.Layers.Select((layer, i) => new LayerPlayer(layer, controller.LayerJoints[i], controller.Joints.Length))];

    Skeleton? skeleton;

    public AnimatorController Controller => controller;

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Where in its first motion it starts, from 0 to 1, so that a crowd does not move as one.</summary>
    public float StartPhase { get; set; }

    /// <summary>Stops altogether while the main camera cannot see <see cref="Bounds"/>.</summary>
    public bool StopsOutOfView { get; set; }

    /// <summary>The box, in the object's own space, within which the model moves.</summary>
    public Bounds Bounds { get; set; } = Bounds.Around(Vector3.Up, new Vector3(2));

    public int LayerCount => layers.Length;

    internal Bounds WorldBounds => Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The same number for a name in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int hash) => controller.ParameterIndex(hash) is >= 0 and var index ? values[index] : 0;

    public int GetInteger(int hash) => (int)GetFloat(hash);

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(int hash) => GetFloat(hash) != 0;

    /// <summary>A value that is no number, as from dividing by a top speed of 0, counts as 0.</summary>
    public void SetFloat(int hash, float value)
    {
        if (controller.ParameterIndex(hash) is >= 0 and var index) values[index] = float.IsFinite(value) ? value : 0;
    }

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    /// <summary>Every layer sees a trigger in the animator's next step, after which it is reset.</summary>
    public void SetTrigger(int hash) => SetBool(hash, true);

    public void ResetTrigger(int hash) => SetBool(hash, false);

    /// <summary>Gives every parameter its default and resets the triggers.</summary>
    public void ResetParameters()
    {
        for (int i = 0; i < values.Length; i++) values[i] = controller.Parameters[i].Default;
    }

    public float GetLayerWeight(int layer) => layer < layers.Length ? layers[layer].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length) layers[layer].Weight = Scalar.Clamp01(weight);
    }

    public AnimatorState StateOf(int layer) => layers[layer].State;

    protected override void OnEnable()
    {
        foreach (var layer in layers) layer.Rewind(StartPhase);
        GameEngine.Current.Animators.Add(this);
    }

    protected override void OnDisable() => GameEngine.Current.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        foreach (var layer in layers) layer.Advance(this, seconds);
        for (int i = 0; i < values.Length; i++)
        {
            if (controller.Parameters[i].Type == AnimatorParameterType.Trigger) values[i] = 0;
        }

        Array.Clear(poses);
        foreach (var layer in layers) layer.BlendInto(poses, this);
        (skeleton ??= new Skeleton(Transform, controller.Joints)).Apply(poses);
    }
}
