namespace ToteTown.Play.Game;

/// <summary>A floor tile that gives way underfoot and grows back.</summary>
public sealed class FadeGround : Component, IEntityEnter
{
    /// <summary>Its object is the floor itself, and so must not be this one.</summary>
    public required Renderer renderer;

    public float timeFade = 0.3f;

    /// <summary>In real time.</summary>
    public float timeRegen = 0.3f;

    public AudioClip? breakSound;
    public string shaderColorName = Material.MainColor;

    public bool isBroken { get; private set; }

    public void OnEntityEnter(SceneObject entity)
    {
        if (isBroken) return;
        isBroken = true;
        Tween.Value(1, 0, timeFade, SetAlpha).Linear().OwnedBy(this).OnComplete(Vanish);
    }

    protected override void OnStart() => Regenerate();

    void Vanish()
    {
        renderer.SceneObject.SetActive(false);
        AudioManager.Ins?.PlaySFX(breakSound);
        Tween.After(timeRegen, Regenerate).Unscaled().OwnedBy(this);
    }

    void Regenerate()
    {
        isBroken = false;
        renderer.SceneObject.SetActive(true);
        SetAlpha(1);
    }

    void SetAlpha(float alpha) => renderer.SetAlpha(shaderColorName, alpha);
}
