namespace ToteTown.Play.Gameplay;

/// <summary>What both lists of owned pets tell about one.</summary>
public abstract class PetRow : ItemView<AnimalSaveData>
{
    public required Label nameText;
    public required Label incomeText;
    public required Label speedText;
    public required Image avatarImage;

    /// <summary>Open while the pet is in a pen.</summary>
    public required TogglerGroup equipingToggler;

    /// <summary>Sells the pet.</summary>
    public required Button deleteButton;

    public RectTransform? myRect;
    public required KindCard card;

    /// <summary>The quality that the picture shows.</summary>
    protected abstract WorkerQuality PicturedQuality { get; }

    public override void SetData(AnimalSaveData data, int index)
    {
        base.SetData(data, index);
        string quality = data.Quality == WorkerQuality.Normal ? "" : data.Quality.ToString();
        nameText.Text = quality + " " + data.Kind.GetSkin(WorkerQuality.Normal)?.Name;
        incomeText.Text = data.IncomeText;
        avatarImage.Sprite = data.Kind.GetSkin(PicturedQuality)?.Avatar;
        speedText.Text = data.SpeedText;
        card.Show(data.Kind);
    }

    public void SetEquiping(bool isEquiping) => equipingToggler.SetState(isEquiping);

    /// <summary>Touching its border is enough.</summary>
    public bool IsVisibleInViewport(RectTransform? viewPort)
    {
        if (myRect is null || viewPort is null) return false;
        var (own, window) = (myRect.ScreenRect, viewPort.ScreenRect);
        return Vector2.LessThanOrEqualAll(own.Min, window.Max) && Vector2.LessThanOrEqualAll(window.Min, own.Max);
    }
}
