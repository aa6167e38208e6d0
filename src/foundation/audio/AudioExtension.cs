namespace ToteTown.Foundation.Audio;

/// <summary>Operations on several sound objects at once.</summary>
public static class AudioExtension
{
    public static void Recyle(this List<AudioItem> items)
    {
        foreach (var item in items) item.Recyle();
        items.Clear();
    }
}
