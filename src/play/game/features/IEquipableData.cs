namespace ToteTown.Play.Game;

/// <summary>A record of a group of which one at a time is worn.</summary>
public interface IEquipableData
{
    string GetID();

    /// <summary>The ID of the table that lists the record.</summary>
    string GetGroupID();
}
