namespace ToteTown.Foundation.Gui;

/// <summary>A point with a plain follower.</summary>
public sealed class BasicFP : UIFollowPoint<TransformFollowerUI>;
