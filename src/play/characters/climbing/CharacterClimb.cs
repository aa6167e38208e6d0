/*
 * Process looks for a ledge and starts a climb, which runs as two tweens: a quick pull to a point
 * below the ledge, then a lift onto it. The controller is deactivated from Climb until StandUp, so
 * it does not move the character against the tweens. The field pull holds whichever tween is
 * current, so LetGo can stop either stage.
 */
namespace ToteTown.Play.Characters.Climbing;

/// <summary>Pulls the character onto a ledge when both hands find a flat top with room on it.</summary>
public sealed class CharacterClimb : CharacterAbility
{
    const float GrabSeconds = 0.1f;
    const float MarkRadius = 0.5f;

    public bool disableIfGrounded;
    public required ClimbConfig ClimbConfig;
    public required Transform graphic;

    Tween? pull;

    public event Action? OnStartClimb;

    public event Action? OnFinishClimb;

    public Vector3 climbingPoint { get; private set; }

    public bool IsClimbing { get; private set; }

    public override string GroupID => GravityGroup;

    public override bool IsLock => false;

    public override void Process()
    {
        if (!IsClimbing && !(controller.IsGrounded && disableIfGrounded) && RaycastClimb()) Climb();
    }

    protected override void OnLateFrame()
    {
        if (IsClimbing) DebugShapeExtension.DrawSphere(wireframe: true, climbingPoint, MarkRadius, Color.White);
    }

    /// <summary>Abandons a climb, which would otherwise drag a teleported character back to its ledge.</summary>
    public void LetGo()
    {
        pull?.Kill();
        IsClimbing = false;
    }

    /// <summary>
    /// Sets climbingPoint as soon as both hands find a hold, even if the test for room then fails.
    /// </summary>
    public bool RaycastClimb()
    {
        var position = controller.Transform.Position;
        // With the default 2.5 height and 1.2 distance, each hand's sphere sweeps from 2.5 down to
        // 1.3 above the character's position.
        var reach = new Vector3(0, ClimbConfig.RaycastHeight, ClimbConfig.RaycastZ + controller.Controller.Radius);
        var start = position + Quaternion.Euler(0, graphic.EulerAngles.Y, 0) * reach;
        var side = Vector3.Cross(graphic.Forward, Vector3.Up).Normalized * ClimbConfig.HandDistance;
        if (FindHold(start + side) is not { } left || FindHold(start - side) is not { } right) return false;

        var middle = left.GetMiddlePoint(right);
        // Moves the target level, away from the character, so that it ends further in than the
        // hands' holds.
        climbingPoint = middle + (middle - position).Flat.Normalized * ClimbConfig.TargetOffset;
        return !controller.CheckOverlapse(middle, ClimbConfig.Layer);
    }

    Vector3? FindHold(Vector3 hand) =>
        Casts.Sphere(hand, ClimbConfig.RaycastRadius, Vector3.Down, out var hit, ClimbConfig.RaycastDistance, ClimbConfig.Layer)
        && Vector3.Angle(hit.Normal, Vector3.Up) < ClimbConfig.AngleThreshold
            ? hit.Point
            : null;

    void Climb()
    {
        Log.Info("Climb");
        controller.BackToRoot();
        controller.Deactive();
        IsClimbing = true;

        // Keeps the character's side of the ledge: with a Z of 0.7, one standing 1.2 away is drawn
        // in to 0.7, and one at 0.5 stays at 0.5.
        var away = (controller.Transform.Position - climbingPoint).Flat.ClampLength(ClimbConfig.BeginOffset.Z);
        var begin = climbingPoint + away + Vector3.Down * (ClimbConfig.BeginOffset.Y + graphic.LocalPosition.Y);
        OnStartClimb?.Invoke();
        pull = controller.Transform.TweenPosition(begin, GrabSeconds).Linear().OnComplete(Lift);
    }

    void Lift()
    {
        Log.Info("Complete 1");
        pull = controller.Transform.TweenPosition(climbingPoint, ClimbConfig.TimeDo).Linear().OnComplete(StandUp);
    }

    void StandUp()
    {
        Log.Info("Complete 2");
        // The state is restored before the event, so listeners find the climb over and the
        // controller active.
        IsClimbing = false;
        controller.Active();
        OnFinishClimb?.Invoke();
    }
}
