namespace ToteTown.Content.Kit;

/// <summary>Keeps world buttons off the HUD, the avatar and each other, and marks the one that the key would press.</summary>
public sealed class WorldButtonBoard : Component
{
    internal const string Action = "Interact";

    // Costs are in canvas units of distance from where a button would like to be.
    const float CostOnAvatar = 500;
    const float CostOnHud = 50;

    /// <summary>Per unit that a button stands nearer another's spot than its own, where it would pass for that one's.</summary>
    const float CostOfCrossing = 20;

    /// <summary>Keeps a button from flitting between two places that are about as good.</summary>
    const float Loyalty = 0.4f;

    /// <summary>By how much the banner and the hint at the bottom are lower than the HUD at the top.</summary>
    const float BannerSlack = 44;

    /// <summary>What the HUD may take at either side, and at the top.</summary>
    static readonly Vector2 HudBorder = new(270, 170);

    /// <summary>Where the camera keeps the avatar, from the middle of the screen.</summary>
    static readonly Rect Avatar = new(-36, -118, 72, 148);

    /// <summary>A button hangs below its point, so that it does not hide what is on offer.</summary>
    static readonly Vector2 Hang = new(0, -62);

    /// <summary>Leaves room for the key cap and the level badge, which stick out.</summary>
    static readonly Vector2 Gap = new(14, 20);

    public required NearestClicker clicker;

    readonly InputAction interact = InputActions.Find(Action);
    readonly List<Rect> taken = [];
    readonly List<FloatingButton> shown = [];
    readonly List<Vector2> spots = [];
    readonly List<(float Least, float At)> columns = [], rows = [];

    /// <summary>The order in which points first showed their buttons, by which they take their places.</summary>
    readonly Dictionary<Transform, int> seen = [];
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
        taken.Add(Avatar);
        foreach (var notice in ButtonKeepOut.Shown) taken.Add(OnBoard(notice.RectTransform.ScreenRect));
        shown.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].SceneObject.Get<FloatingButton>() is { IsActiveAndEnabled: true } button) shown.Add(button);
        }
        // In the order in which their points first showed them, not the latest: a button shown anew, as after a purchase,
        // would otherwise give up its place to another and come back where that one was, under the pointer of a player who
        // clicks again. One shown for the first time, as a pen's ride button, takes what room is left. In a crowd, each is
        // kept nearer its own point than another's where it can be, so that the key presses the one beside the nearest.
        foreach (var button in shown)
        {
            if (button.follower.Target is { } point) seen.TryAdd(point, seen.Count);
        }
        shown.Sort(ByFirstShown);
        spots.Clear();
        foreach (var button in shown) spots.Add(SpotOf(button));
        for (int i = 0; i < shown.Count; i++)
        {
            var button = shown[i];
            if (button.follower.Target == nearest) keyed = button;
            button.keyCap?.SetActive(keyed == button);
            Place(button, i);
        }
    }

    int ByFirstShown(FloatingButton one, FloatingButton other) => Order(one).CompareTo(Order(other));

    int Order(FloatingButton button) => button.follower.Target is { } point ? seen[point] : -1;

    Rect OnBoard(Rect screen)
    {
        var board = this.RectTransform;
        Vector2 first = board.ScreenToLocal(screen.Min), second = board.ScreenToLocal(screen.Max);
        return Rect.Between(Vector2.Min(first, second), Vector2.Max(first, second));
    }

    /// <summary>Takes the least awkward of the places that line up with the button's point or with an edge in its way.</summary>
    void Place(FloatingButton button, int index)
    {
        var size = button.Card.Size + Gap;
        var (low, high) = Bounds(size);
        var spot = spots[index];
        Line(columns, spot, size, low.X, high.X, across: true);
        Line(rows, spot, size, low.Y, high.Y, across: false);

        // No place costs less than its least along either line, so once the cheapest left to try costs no less than the best
        // found, the rest can be passed over: with many buttons on the screen, they are many.
        var (best, lowestCost) = (spot, float.MaxValue);
        foreach (var (leastAcross, x) in columns)
        {
            if (leastAcross >= lowestCost) break;
            foreach (var (leastDown, y) in rows)
            {
                if (leastDown >= lowestCost) break;
                var place = new Vector2(x, y);
                float cost = Vector2.Distance(place, spot) + Loyalty * Vector2.Distance(place, spot + button.StepAside)
                    + CostOnHud * Vector2.Distance(place, Vector2.Clamp(place, low, high));
                if (cost < lowestCost) cost += CostOfCovering(new(place - size / 2, size), lowestCost - cost);
                if (cost < lowestCost) cost += CostOfStraying(place, index, lowestCost - cost);
                if (cost < lowestCost) (best, lowestCost) = (place, cost);
            }
        }
        taken.Add(new(best - size / 2, size));
        button.Place(spot, best - spot);
    }

    /// <summary>
    /// The places along one axis, cheapest first, each with the least that a place there can cost: its distance from the
    /// spot along the axis, and how far it reaches into the HUD.
    /// </summary>
    void Line(List<(float Least, float At)> line, Vector2 spot, Vector2 size, float low, float high, bool across)
    {
        line.Clear();
        for (int choice = 0; choice <= 2 * taken.Count; choice++)
        {
            var place = Beside(choice, spot, size);
            var (at, from) = across ? (place.X, spot.X) : (place.Y, spot.Y);
            line.Add((MathF.Abs(at - from) + CostOnHud * MathF.Max(0, MathF.Max(low - at, at - high)), at));
        }
        line.Sort(static (one, other) => one.CompareTo(other));
    }

    /// <summary>The middles that a button of this size may take without covering the HUD.</summary>
    (Vector2 Low, Vector2 High) Bounds(Vector2 size)
    {
        var room = Vector2.Max((this.RectTransform.Size - size) / 2 - HudBorder, Vector2.Zero);
        return (-room - Vector2.UnitY * BannerSlack, room);
    }

    /// <summary>Where the button would like to be: below its point, and off the HUD.</summary>
    Vector2 SpotOf(FloatingButton button)
    {
        var (low, high) = Bounds(button.Card.Size + Gap);
        return Vector2.Clamp(button.Home + Hang, low, high);
    }

    /// <summary>
    /// In a crowd of workers, a button that has stepped aside must still read as its own worker's. Stops counting at
    /// <paramref name="enough"/>, as the cost of covering does.
    /// </summary>
    float CostOfStraying(Vector2 place, int index, float enough)
    {
        float own = Vector2.Distance(place, spots[index]), cost = 0;
        for (int i = 0; i < spots.Count && cost < enough; i++)
        {
            if (i != index) cost += CostOfCrossing * MathF.Max(0, own - Vector2.Distance(place, spots[i]));
        }
        return cost;
    }

    /// <summary>The spot itself, and from 1 on the places just before and just past each thing in the way.</summary>
    Vector2 Beside(int choice, Vector2 spot, Vector2 size)
    {
        if (choice == 0) return spot;
        var other = taken[(choice - 1) / 2];
        return other.Center + (choice % 2 == 0 ? 1 : -1) * ((other.Size + size) / 2 + Vector2.One);
    }

    /// <summary>
    /// Stops counting once the cost reaches <paramref name="enough"/>, which no longer makes the place the best: with many buttons
    /// on the screen, the places to try and the things that each may cover both grow with their number.
    /// </summary>
    float CostOfCovering(Rect card, float enough)
    {
        float cost = 0;
        foreach (var other in taken)
        {
            if (other.Overlaps(card)) cost += other == Avatar ? CostOnAvatar : float.PositiveInfinity;
            if (cost >= enough) break;
        }
        return cost;
    }
}
