namespace ToteTown.Engine.UI;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public class Button : Control, IPointerClickHandler
{
    static readonly EngineLocal<int> Answering = new();

    public event Action? Clicked;

    /// <summary>Whether a press is being answered now, so that a screen that opens meanwhile can tell that it was asked for.</summary>
    public static bool IsAnsweringPress => Answering.Value > 0;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>As a click would, for a key that stands in for the pointer.</summary>
    public virtual void Click()
    {
        if (IsInteractable) AnswerPress(Clicked);
    }

    /// <summary>Runs what a press does, as a key's on a button in the world, so that what it opens counts as asked for.</summary>
    public static void AnswerPress(Action? answer)
    {
        Answering.Value++;
        try
        {
            answer?.Invoke();
        }
        finally
        {
            Answering.Value--;
        }
    }
}
