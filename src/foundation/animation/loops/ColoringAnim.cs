namespace ToteTown.Foundation.Animation;

/// <summary>Leads the image of its object through a ring of colours.</summary>
public sealed class ColoringAnim : LoopingAnim
{
    /// <summary>Seconds from one colour to the next.</summary>
    public float timeDo;
    public List<Color> colors = [];

    protected override void Play()
    {
        Stop();
        if (SceneObject.IsActive && TryGet(out Image? image)) StartRoutine(Cycle(image));
    }

    protected override void Stop()
    {
        Tween.KillAll(this);
        StopAllRoutines();
        if (colors is [var first, ..]) Get<Image>()?.Color = first;
    }

    IEnumerator<Wait> Cycle(Image image)
    {
        while (true)
        {
            foreach (var color in colors) yield return Wait.For(image.TweenColor(color, timeDo).Linear().Unscaled().WithId(this));
            yield return Wait.Frame;
        }
    }
}
