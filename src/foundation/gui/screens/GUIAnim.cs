namespace ToteTown.Foundation.Gui;

/// <summary>Plays the parts of a screen together and says when the last has ended.</summary>
public sealed class GUIAnim : Component
{
    public bool animatingInteractable = true;
    public bool skipOpenAnim;
    public bool skipCloseAnim;

    List<BaseGraphicAnim> anims = [];
    bool isPlaying;

    public CanvasGroup? group { get; set; }

    /// <summary>A play that is cut short by the next never calls its <paramref name="finish"/>.</summary>
    public void PlayAnim(GraphicState state, Action? finish = null)
    {
        foreach (var part in anims) part.KillAnimation();
        if (anims.Count == 0 || (state == GraphicState.Visible ? skipOpenAnim : skipCloseAnim))
        {
            foreach (var part in anims) part.SetState(state);
            End(finish);
            return;
        }

        int playing = anims.Count;
        isPlaying = true;
        group?.Interactable = animatingInteractable;
        foreach (var part in anims) part.PlayAnimation(state, OnPartEnded);

        void OnPartEnded()
        {
            if (--playing == 0) End(finish);
        }
    }

    protected override void OnWake()
    {
        anims = SceneObject.GetAllInChildren<BaseGraphicAnim>().FindAll(part => part.ControlByGUIAnim);
        group = Get<CanvasGroup>();
    }

    void End(Action? finish)
    {
        if (isPlaying) group?.Interactable = true;
        isPlaying = false;
        finish?.Invoke();
    }
}
