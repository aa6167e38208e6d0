namespace ToteTown.Foundation.Animation;

/// <summary>Writes a word with a growing row of dots into the label of its object.</summary>
public sealed class LoadingTextAnim : LoopingAnim
{
    public string prefix = "Loading";
    public string pattern = ".";
    public int loop = 3;
    public float time = 0.5f;

    protected override void Play()
    {
        Stop();
        if (SceneObject.IsActive && TryGet(out Label? label)) StartRoutine(Write(label));
    }

    protected override void Stop() => StopAllRoutines();

    IEnumerator<Wait> Write(Label label)
    {
        for (int dots = 0; ; dots = dots < loop ? dots + 1 : 0)
        {
            label.Text = prefix + pattern.Loop(dots);
            yield return Wait.RealSeconds(time);
        }
    }
}
