namespace ToteTown.Play.Game;

/// <summary>A zone that opens a screen when the player steps onto it.</summary>
public abstract class ScreenCounter<T>(string clickId) : Component, IEntityEnter where T : BaseGUI
{
    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.IsPlayer) AppManagerVun_Qex.Required.OpenByClick<T>(clickId);
    }
}

public sealed class GearCounter() : ScreenCounter<RadarGUI_Qex>("Open_radar");

public sealed class SellCounter() : ScreenCounter<AnimalSellGUI>("Open_AnimalSell");

public sealed class TrackCounter() : ScreenCounter<EggsInWorldGUI_Qex>("Open_EggsInWorld");
