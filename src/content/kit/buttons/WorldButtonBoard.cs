namespace ToteTown.Content.Kit;

/// <summary>The layer of world buttons. It keeps them off the HUD and off each other, and marks the one that the key presses.</summary>
public sealed class WorldButtonBoard : Component
{
    internal const string Action = "Interact";

    /// <summary>What the HUD may take along the screen's left, right, bottom and top.</summary>
    const float HudSide = 250, HudBottom = 84, HudTop = 150;

    /// <summary>A button hangs below its point, so that it hides neither what is on offer nor the player.</summary>
    static readonly Vector2 Hang = new(0, -62);

    /// <summary>Leaves room for the key cap and the level badge, which stick out.</summary>
    static readonly Vector2 Gap = new(14, 20);

    public required NearestClicker clicker;

    readonly InputAction interact = InputActions.Find(Action);
    readonly List<Rect> taken = [];
    FloatingButton? keyed;

    public static void Build(Camera camera, NearestClicker clicker)
    {
        var board = Canvas.Create("World buttons", SortOrder.WorldButtons).Box("Board").Filling();
        board.With(new TransformFollowerManager { worldFollowerParent = board.RectTransform, _mCamera = camera });
        board.With(new WorldButtonBoard { clicker = clicker });
    }

    protected override void OnWake() => CameraBrain.OnCamerasPlaced.Listen(this, Arrange);

    protected override void OnFrame()
    {
        if (!interact.WasPressed || keyed is null) return;
        AudioManager.Ins?.PlayButtonClickSFX();
        keyed.Pop();
    }

    void Arrange()
    {
        var nearest = (clicker.FindNearest() as Component)?.Transform;
        keyed = null;
        taken.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].SceneObject.Get<FloatingButton>() is not { IsActiveAndEnabled: true } button) continue;
            if (button.follower.Target == nearest) keyed = button;
            button.keyCap?.SetActive(keyed == button);
            Place(button);
        }
    }

    void Place(FloatingButton button)
    {
        var size = button.Card.Size + Gap;
        var half = (this.RectTransform.Size - size) / 2;
        var low = Vector2.Min(new Vector2(HudSide, HudBottom) - half, Vector2.Zero);
        var high = Vector2.Max(half - new Vector2(HudSide, HudTop), Vector2.Zero);
        var spot = Vector2.Clamp(button.Home + Hang, low, high);

        var free = FirstFree(spot, size, direction: -1);
        if (free.Y < low.Y) free = FirstFree(spot, size, direction: 1);
        taken.Add(new(free - size / 2, size));
        button.Place(spot, free - spot);
    }

    /// <summary>Slides down or up past every button that is in the way.</summary>
    Vector2 FirstFree(Vector2 spot, Vector2 size, float direction)
    {
        for (int i = 0; i < taken.Count; i++)
        {
            if (!taken[i].Overlaps(new(spot - size / 2, size))) continue;
            spot.Y = taken[i].Center.Y + direction * ((taken[i].Height + size.Y) / 2 + 1);
            i = -1;
        }
        return spot;
    }
}
