namespace ToteTown.Foundation.Tutorial;

/// <summary>A bubble that types its lines one after the other. Keep its object inactive until a conversation starts.</summary>
public sealed class Speech : Component
{
    public required Button mainButton;
    public required Label speechText;

    /// <summary>Seconds for each character.</summary>
    public float timeDoText;
    public float maxTimeWait = 1;

    IReadOnlyList<string> conversationContents = [];
    int conversationIndex;
    Action? onFinishConversation;
    Tween? textingTween;
    double timeFinish;

    bool IsTexting => textingTween is { IsRunning: true };

    /// <summary>An underscore breaks a line in two.</summary>
    public void StartConversation(IReadOnlyList<string> lines, Action? finish = null)
    {
        (conversationContents, onFinishConversation, conversationIndex) = (lines, finish, -1);
        SceneObject.SetActive(true);
        NextSpeech();
    }

    public void NextSpeech()
    {
        textingTween?.Kill();
        if (++conversationIndex >= conversationContents.Count)
        {
            FinishConversation();
            return;
        }

        string line = conversationContents[conversationIndex].Replace('_', '\n');
        textingTween = speechText.TweenTyping(line, timeDoText * line.Length).OnComplete(() => timeFinish = Clock.Time);
    }

    protected override void OnStart() => mainButton.Clicked += Skip;

    protected override void OnFrame()
    {
        if (!IsTexting && Clock.Time > timeFinish + maxTimeWait) NextSpeech();
    }

    void Skip()
    {
        if (IsTexting) textingTween?.Complete();
        else NextSpeech();
    }

    void FinishConversation()
    {
        onFinishConversation?.Invoke();

        // The finish may have started the next conversation.
        if (!IsTexting) SceneObject.SetActive(false);
    }
}
