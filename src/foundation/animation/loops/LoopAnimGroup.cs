namespace ToteTown.Foundation.Animation;

/// <summary>Switches a set of loops on and off together.</summary>
public sealed class LoopAnimGroup : Component
{
    public List<LoopingAnim> anims = [];

    public bool IsAnimating
    {
        get;
        set
        {
            if (field == value) return;
            foreach (var anim in anims)
            {
                if (value) anim.DoPlay();
                else anim.DoStop();
            }
            field = value;
        }
    }
}
