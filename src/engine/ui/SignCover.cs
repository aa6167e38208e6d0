namespace ToteTown.Engine.UI;

/// <summary>Claims its rectangle on the screen, so that the world's floating signs fade rather than show through it.</summary>
public sealed class SignCover : UIComponent
{
    static readonly EngineLocal<List<SignCover>> Enlisted = new(() => []);

    internal static List<SignCover> All => Enlisted.Value;

    /// <summary>Whether any cover that shows lies over part of this screen rectangle.</summary>
    public static bool AnyOver(Rect area)
    {
        foreach (var cover in All)
        {
            if (cover.RectTransform.ScreenRect.Overlaps(area)) return true;
        }
        return false;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
