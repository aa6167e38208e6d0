namespace ToteTown.Play.Gameplay;

/// <summary>A kind in the index: a silhouette until the player has owned one.</summary>
public sealed class IndexView_Qex : ItemView<AnimalData_Qex>
{
    const float TrialSize = 2;

    public required Image avatarImage;
    public required Label luckText;

    /// <summary>For trying out a kind during development. Players never see it.</summary>
    public required Button rideButton;

    public Color lockColor;
    public required KindCard card;

    public override void SetData(AnimalData_Qex data, int index)
    {
        base.SetData(data, index);
        rideButton.SceneObject.SetActive(false);
        avatarImage.Sprite = data.GetSkin(WorkerQuality.Normal)?.Avatar;
        avatarImage.Color = data.OwnCount > 0 ? Color.White : lockColor;
        luckText.Text = data.IsLucky ? $"{data.Luck}" : $"1 in {data.Luck}";
        card.Show(data);
    }

    public void ClickRide() => PlayerHub_Qex.Required.Rider?.Ride(HoldingData, TrialSize, WorkerQuality.Normal);

    protected override void OnStart() => rideButton.Clicked += ClickRide;
}
