namespace ToteTown.Play.Game;

/// <summary>Fades the sky from one look to the next, turning it once around on the way.</summary>
public sealed class CustomBlenderDax_Qex : Singleton<CustomBlenderDax_Qex>
{
    public required Sky defaultTexture;
    public Ease blendEase = Ease.InOutSine;

    /// <summary>The first of the two skies is the one that shows, so the next goes into the second.</summary>
    public bool isFirst = true;

    (Sky First, Sky Second) skies;
    float blend;
    Tween? blendTween;

    public void ChangeSkybox(Sky texture, float blendTime)
    {
        skies = isFirst ? (skies.First, texture) : (texture, skies.Second);
        blendTween?.Kill();
        SetBlend(blend);
        blendTween = Tween.Value(blend, isFirst ? 1 : 0, blendTime, SetBlend).Eased(blendEase).OwnedBy(this);
        isFirst = !isFirst;
    }

    protected override void SetUp()
    {
        skies = (defaultTexture, defaultTexture);
        Log.Info("Custom blender");
    }

    void SetBlend(float value)
    {
        blend = value;
        Atmosphere.Current.Sky = Sky.Lerp(skies.First, skies.Second, value) with { Rotation = value * 360 };
    }
}

/// <summary>A sky with the light that goes with it.</summary>
public sealed class EnvironmentDataDax_Qex : BaseData
{
    public required Sky SkyboxTexture;
    public float LightIntensity;
    public Color AmbientColor;
}
