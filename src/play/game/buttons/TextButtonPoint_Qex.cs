namespace ToteTown.Play.Game;

/// <summary>A world button with a text that may change.</summary>
public class TextButtonPoint_Qex : WorldButtonPointVun_Qex<TextButtonVun_Qex>
{
    public string content = "";

    public void SetContent(string text)
    {
        content = text;
        spawnedFollower?.SetContent(text);
    }

    protected override void OnSpawnFollower(TextButtonVun_Qex follower) => follower.SetContent(content);
}

/// <summary>The button that locks a house.</summary>
public sealed class LockButtonPointVun_Qex : TextButtonPoint_Qex;
