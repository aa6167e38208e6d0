namespace ToteTown.Play.Game;

/// <summary>Travels from one point to another and goes back to the pool. What rides on it does the harm.</summary>
public sealed class Wave_Qex : RecyclableObject
{
    Tween? travel;

    public void Move(Transform start, Transform end, float time)
    {
        Transform.Position = start.Position;
        travel = Transform.TweenPosition(end.Position, time).Linear().OnComplete(Recycle);
    }

    public override void OnRecycled() => travel?.Kill();
}
