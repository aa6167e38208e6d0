namespace ToteTown.Content.Models;

/// <summary>The names by which clips find the joints of a model.</summary>
static class Joints
{
    /// <summary>Moves and turns the whole model but never stretches, so what rides on it keeps its shape.</summary>
    public const string Root = "root";

    public const string Body = "body";
    public const string Head = "head";
    public const string LeftArm = "left arm";
    public const string RightArm = "right arm";

    /// <summary>On a creature with more than two legs, every leg that steps together with the front left one.</summary>
    public const string LeftLeg = "left leg";

    public const string RightLeg = "right leg";
    public const string LeftWing = "left wing";
    public const string RightWing = "right wing";
    public const string Tail = "tail";

    /// <summary>Turns steadily about its own Z: a ring of stars, a wind-up key.</summary>
    public const string Spinner = "spinner";
}
