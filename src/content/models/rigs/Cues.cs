namespace ToteTown.Content.Models;

/// <summary>The parameters, states and layers through which the game steers a model's animator.</summary>
public static class Cues
{
    public const int BikeLayer = 1;
    public const int CarryLayer = 2;

    internal const int Locomotion = 0, Falling = 1, ClimbLadder = 2, Dead = 3, Ride = 4;

    internal static readonly AnimatorParameter State = new("State", AnimatorParameterType.Integer);
    internal static readonly AnimatorParameter MoveY = new("MoveY", AnimatorParameterType.Float);
    internal static readonly AnimatorParameter Steering = new("Steering", AnimatorParameterType.Float);
    internal static readonly AnimatorParameter Grounded = new("Grounded", AnimatorParameterType.Float, 1);
    internal static readonly AnimatorParameter LandingType = new("LandingType", AnimatorParameterType.Integer);
    internal static readonly AnimatorParameter Landing = new("Landing", AnimatorParameterType.Trigger);
    internal static readonly AnimatorParameter Jump = new("Jump", AnimatorParameterType.Trigger);
    internal static readonly AnimatorParameter Climb = new("Climb", AnimatorParameterType.Trigger);
    internal static readonly AnimatorParameter Restart = new("Restart", AnimatorParameterType.Trigger);

    /// <summary>How much faster than drawn the legs must go to keep up with the ground; the model sets it itself.</summary>
    internal static readonly AnimatorParameter Pace = new("Pace", AnimatorParameterType.Float, 1);

    // "State" alone decides, without waiting for "ChangeState": a model fresh from the pool cannot stay in an old state.
    internal static AnimatorTransition InState(int state, AnimatorState to) =>
        new(to, self => self.GetInteger(State.Hash) == state);

    internal static AnimatorTransition On(AnimatorParameter trigger, AnimatorState to) =>
        new(to, self => self.GetBool(trigger.Hash), FadeSeconds: 0.05f) { IsUrgent = true, Restarts = true };
}
