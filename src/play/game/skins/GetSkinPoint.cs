/*
 * Shows the skin's model at double size, and hides the whole stand if there is no skin to give or
 * it is owned already. The watch button is told the price in videos and calls Get on success,
 * which owns the skin, puts it on and announces the change.
 */
namespace ToteTown.Play.Game;

/// <summary>A stand that shows a skin and gives it for videos. It is gone once the player has that skin.</summary>
public sealed class GetSkinPoint : Component
{
    const float ShowScale = 2;

    public SkinDataFep? data;
    public Transform? spawnPoint;
    public required WatchAdsButtonVun_Qex watchButton;

    public void Get()
    {
        if (data is null) return;
        data.Own();
        data.Use();
        DataManagerVun_Qex.OnChangeUsingSkin.Raise(data);
        AppManagerVun_Qex.Required.ShowNotify("Get skin success!", 1);
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        if (data is not { IsOwned: false })
        {
            SceneObject.SetActive(false);
            return;
        }

        watchButton.location = "get_skin_map_" + data.ID;
        watchButton.OnGetSucess += Get;
        watchButton.SetTotal(data.AdsPrice);
        if (spawnPoint is not null) PoolObjects.Ins.Spawn(data.ModelTemplate, spawnPoint).Transform.LocalScale = new(ShowScale);
        // The skin can also be won in the shop while the stand is up, and owning it equips it, so
        // the stand listens for that too.
        IEquiptableExtension.OnChangeEquiping.Listen(this, (_, record) =>
        {
            if (record.GetID() == data.ID) SceneObject.SetActive(false);
        });
    }
}
