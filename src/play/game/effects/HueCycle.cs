namespace ToteTown.Play.Game;

/// <summary>Runs a colour through the rainbow.</summary>
public abstract class HueCycle : Component
{
    /// <summary>Rounds a second.</summary>
    public float speed = 1;

    public float hue;

    protected abstract void Paint(Color color);

    protected override void OnFrame()
    {
        hue = Scalar.Repeat(hue + Clock.Delta * speed, 1);
        Paint(Color.FromHsv(hue, 1, 1));
    }
}

/// <summary>Colours the light of its own object.</summary>
public sealed class HueLight_Qex : HueCycle
{
    Light? mainLight;

    protected override void OnStart() => mainLight = Get<Light>();

    protected override void Paint(Color color) => mainLight?.Color = color;
}

public sealed class HueTextVun_Qex : HueCycle
{
    public Label? text;

    protected override void Paint(Color color) => text?.Color = color;
}
