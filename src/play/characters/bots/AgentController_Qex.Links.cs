/*
 * Takes the agent over a link by hand, from the frame update in the class's other part to
 * CompleteLink, which gives control back. StartOffmeshLink runs the installed traversal, or else
 * Jump, whose routine turns the bot, then tweens it across. A traversal must call its finish
 * action: until then isDoingOffMeshLink stays set and SetDestination ignores new points, unless
 * StopOffmeshLink clears it.
 */
namespace ToteTown.Play.Characters.Bots;

/// <summary>Takes a bot to the far end of a link, and then calls <paramref name="finish"/>.</summary>
public delegate void LinkTraversal(Vector3 destination, NavLink link, Action finish);

// Crossing links, by a jump unless another way is installed.
public partial class AgentController_Qex
{
    const float TakeOffAngle = 20;

    /// <summary>Seconds for each unit of distance.</summary>
    public float baseJumpTime;

    public float minJumpTime;

    /// <summary>The height of a jump.</summary>
    public float jumpForce;

    public float jumpLookSpeed;
    public bool changeAccelAfterOffMeshLink;
    public float accelAfterOffMeshLink;
    public float timeChangeAccel;

    LinkTraversal? OffmeshLinkAction;
    Vector3 jumpDestination;
    bool isCheatingAcceleration;
    Routine? jumpRoutine;
    Tween? jumpTween;

    /// <summary>Carries the height that this jump has beyond the usual, which is always none.</summary>
    public event Action<float>? OnStartJump;

    public event Action? OnFinishJump;

    public bool isOnOffMeshLink => Agent.IsOnLink;

    public bool isDoingOffMeshLink { get; private set; }

    public bool isJumping { get; private set; }

    public void OverrideOffMeshLink(LinkTraversal traversal) => OffmeshLinkAction = traversal;

    public void StartOffmeshLink()
    {
        if (Agent.CurrentLink is not var (link, end)) return;
        (Agent.UpdatesRotation, isDoingOffMeshLink) = (false, true);
        (OffmeshLinkAction ?? Jump)(end, link, CompleteLink);
    }

    public virtual void StopOffmeshLink()
    {
        Agent.UpdatesRotation = true;
        // Clearing isJumping also ends TurnWhileJumping, whose routine is not kept in jumpRoutine.
        isDoingOffMeshLink = isJumping = false;
        jumpRoutine?.Stop();
        jumpTween?.Kill();
    }

    public void Jump(Vector3 destination, NavLink link, Action finish) => jumpRoutine = StartRoutine(Leap(destination, finish));

    IEnumerator<Wait> Leap(Vector3 destination, Action finish)
    {
        (jumpDestination, isJumping) = (destination, true);
        var look = Transform.GetCharacterLookRotation(destination);
        StartRoutine(TurnWhileJumping(look));
        while (Quaternion.Angle(Transform.Rotation, look) > TakeOffAngle) yield return Wait.Frame;

        // With baseJumpTime 0.1 and minJumpTime 0.4, a link 6 long takes 0.6 seconds and one 2
        // long takes 0.4. The tween below scales this by speed over Agent.Speed, so a boost from 4
        // to 8 halves it.
        float seconds = Math.Max(minJumpTime, Vector3.Distance(Transform.Position, destination) * baseJumpTime);
        OnStartJump?.Invoke(0);
        jumpTween = Transform.TweenJump(destination, jumpForce, seconds * speed / Agent.Speed).OnComplete(() =>
        {
            // The link is completed first, so OnFinishJump's listeners find both flags cleared.
            finish();
            isJumping = false;
            OnFinishJump?.Invoke();
        });
    }

    IEnumerator<Wait> TurnWhileJumping(Quaternion look)
    {
        while (isJumping)
        {
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, look, Clock.Delta * jumpLookSpeed);
            yield return Wait.Frame;
        }
    }

    void CompleteLink()
    {
        if (changeAccelAfterOffMeshLink)
        {
            (Agent.Acceleration, isCheatingAcceleration) = (accelAfterOffMeshLink, true);
            // Acceleration is worked out when the timer fires, so it follows the speed of that
            // moment; until then UpdateAcceleration leaves the agent's value alone.
            Tween.After(timeChangeAccel, () => (isCheatingAcceleration, Agent.Acceleration) = (false, Acceleration))
                .Unscaled().OwnedBy(this);
        }
        (Agent.UpdatesRotation, isDoingOffMeshLink) = (true, false);
        Agent.CompleteLink();
    }
}
