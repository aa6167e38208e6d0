namespace ToteTown.Play.Game;

/// <summary>A zone that opens a screen when the player, or the pet that they ride, steps onto it with empty hands.</summary>
/// <remarks>
/// The stalls stand by the way home, and a screen that came up there would stop a player in the middle of a timed carry;
/// so one who carries something walks on, and is told why nothing opened.
/// </remarks>
public abstract class ScreenCounter<T>(string clickId) : Component, IEntityEnter, IStoodOn where T : BaseGUI
{
    public const string BusyHands = "Take your egg home first!";

    public void OnEntityEnter(SceneObject entity)
    {
        if (!entity.IsPlayer) return;
        if (PlayerHub_Qex.Required.HasCollected()) AppManagerVun_Qex.Required.ShowNotify(BusyHands, 1);
        else AppManagerVun_Qex.Required.OpenByClick<T>(clickId);
    }
}

public sealed class GearCounter() : ScreenCounter<RadarGUI_Qex>("Open_radar");

public sealed class SellCounter() : ScreenCounter<AnimalSellGUI>("Open_AnimalSell");

public sealed class TrackCounter() : ScreenCounter<EggsInWorldGUI_Qex>("Open_EggsInWorld");
