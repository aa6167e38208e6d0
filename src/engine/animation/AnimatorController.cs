namespace ToteTown.Engine.Animation;

public enum AnimatorParameterType { Float, Integer, Bool, Trigger }

/// <summary>A named value that steers an animator.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0)
{
    public int Hash { get; } = Animator.Hash(Name);
}

/// <summary>The parameters and layers that any number of animators share.</summary>
public sealed class AnimatorController
{
    readonly int[] parameterHashes;
    readonly int[] jointHashes;

    public AnimatorController(AnimatorParameter[] parameters, params AnimatorLayer[] layers)
    {
        (Parameters, Layers) = (parameters, layers);
        Joints = [.. layers.SelectMany(layer => layer.Joints).Distinct()];
        parameterHashes = [.. parameters.Select(parameter => parameter.Hash)];
        jointHashes = [.. Joints.Select(Animator.Hash)];
        LayerJoints = [.. layers.Select(layer => layer.Joints.Select(joint => Array.IndexOf(Joints, joint)).ToArray())];
    }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    internal string[] Joints { get; }

    /// <summary>For each layer, the indices of the joints that it moves.</summary>
    internal int[][] LayerJoints { get; }

    internal int ParameterIndex(int hash) => parameterHashes.AsSpan().IndexOf(hash);

    internal int JointIndex(int hash) => jointHashes.AsSpan().IndexOf(hash);
}
