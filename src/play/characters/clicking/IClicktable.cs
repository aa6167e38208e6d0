namespace ToteTown.Play.Characters.Clicking;

/// <summary>A component beside a trigger that a character standing in it can press by key.</summary>
public interface IClicktable
{
    void OnClickUIButton();

    bool Clictable();
}
