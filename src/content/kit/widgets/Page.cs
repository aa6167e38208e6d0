namespace ToteTown.Content.Kit;

/// <summary>The makings of a screen: a canvas that fades in and out.</summary>
public class Page
{
    protected const float ShowSeconds = 0.3f;
    protected const float HideSeconds = 0.14f;

    public Page(int sortOrder)
    {
        Canvas = Canvas.Create("Screen", sortOrder);
        Canvas.With(new CanvasGroup());
        Canvas.With(new GraphicFade
        {
            visibleConfigs = new() { Alpha = 1, TimeDo = ShowSeconds / 2 },
            hiddenConfigs = new() { Alpha = 0, TimeDo = HideSeconds, Ease = Ease.InQuad },
        });
        Canvas.With(new GUIAnim { animatingInteractable = false });
    }

    public Canvas Canvas { get; }

    /// <summary>Finishes the screen with the component that runs it.</summary>
    public virtual T RunBy<T>(T screen) where T : Component
    {
        Canvas.Named(screen.GetType().Name);
        return Canvas.With(screen);
    }
}
