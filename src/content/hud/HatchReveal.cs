namespace ToteTown.Content.Screens;

/// <summary>Greets a pet that has just hatched: a burst where it stands, and its card over the hint bar.</summary>
sealed class HatchReveal : Singleton<HatchReveal>
{
    const float ShowSeconds = 3;

    /// <summary>Dark enough for the name of any rarity.</summary>
    static readonly Color Night = Color.Hex(0x463C8C);

    public required Image card, rays, portrait;
    public required Label nameText, rarityText;
    public required SceneObject newMark;

    Tween? showing;

    public static void Build()
    {
        var canvas = Canvas.Create("Hatch reveal", SortOrder.Notice);
        var card = canvas.Plate(Skin.Slab(Night), 400, 112).Astride(Anchor.Bottom, 24, 116)
            .CoveringSigns().KeepingButtonsOff().Hidden();
        var stage = card.Box("Stage").Astride(Anchor.Left, 40, 8);
        canvas.With(new HatchReveal
        {
            card = card,
            rays = stage.Rays(290, Color.White),
            // It stands out of the card, as the mark of a first does, and the buttons of the yard keep off both as off the card.
            portrait = stage.Icon(null, 170).KeepingButtonsOff(),
            nameText = card.Text("", 42).Sized(264, 50).At(56, 22),
            rarityText = card.Text("", 26).Sized(264, 32).At(56, -18),
            newMark = card.Text("<bounce>NEW!</bounce>", 34).Sized(110, 42).Tinted(Palette.Money)
                .Astride(Anchor.TopRight, -26, 0).Tilted(-12).KeepingButtonsOff().SceneObject,
        });
    }

    public void Show(AnimalWorker_Qex pet)
    {
        var (kind, quality) = (pet.Data, pet.Quality);
        var color = Palette.Rarities[(int)kind.Rarity];
        string rarity = $"{kind.Rarity}".ToUpperInvariant().GetColorText(color);
        string finish = $"{quality} ".ToUpperInvariant().GetColorText(Auras.Colors[(int)quality]);
        (nameText.Text, rarityText.Text) = (kind.Name, quality == WorkerQuality.Normal ? rarity : finish + rarity);
        (rays.Color, portrait.Sprite) = (color.Lighter(0.3f), kind.GetSkin(quality)?.Avatar);
        newMark.SetActive(kind.OwnCount == 1);
        pet.SceneObject.Cheer(EggEffects.Hatch, kind.OwnCount == 1 ? Sfx.Win : Sfx.Sparkle);
        PopUp();
    }

    void PopUp()
    {
        showing?.Kill();
        card.SceneObject.SetActive(true);
        card.Transform.LocalScale = new(0.1f);
        showing = Tween.Sequence()
            .Then(card.Transform.TweenScale(1, 0.35f).Eased(Ease.OutBack))
            .Pause(ShowSeconds)
            .Then(card.Transform.TweenScale(0.1f, 0.25f).Eased(Ease.InBack))
            .Unscaled().OwnedBy(this).OnComplete(() => card.SceneObject.SetActive(false));
    }
}
