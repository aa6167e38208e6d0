namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>The time left before the carried egg breaks. It shows only while one is carried.</summary>
public sealed class BreakEggBar_Qex : Component
{
    public required Image fillImage;
    public required Label timeText;

    /// <summary>The words before the seconds.</summary>
    public string prefixes = "";

    public void UpdateTime(float time, float totalTime)
    {
        fillImage.FillAmount = time / totalTime;
        timeText.SetText($"{prefixes} {(int)MathF.Ceiling(time)}s");
    }

    public void OnCollectWorker() => SceneObject.SetActive(true);

    public void OnDropWorker() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        AnimalCollector_Qex.OnUpdateTimeBreak.Listen(this, UpdateTime);
        AnimalCollector_Qex.OnCollectWorker.Listen(this, OnCollectWorker);
        AnimalCollector_Qex.OnRemoveWorker.Listen(this, OnDropWorker);
        OnDropWorker();
    }
}
