namespace ToteTown.Play.Game;

/// <summary>Offers one more carry slot. The name of its object is the offer's title.</summary>
public sealed class GiftManager_Qex : Singleton<GiftManager_Qex>
{
    public void ShowMoreCarry()
    {
        var carry = WorkerManager_Qex.Required.CarryStats;
        var gift = GUIController.Ins.Open<GiftGUIWov_Qex>();
        gift?.SetInfor("more_carry", SceneObject.Name, "+1 carry slot", carry.Avatar, () => carry.Level++);
        gift?.OnClose(null);
    }
}
