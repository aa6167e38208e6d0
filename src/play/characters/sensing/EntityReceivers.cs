namespace ToteTown.Play.Characters.Sensing;

// Components beside a trigger collider implement these to hear of characters and vehicles.

public interface IEntityEnter
{
    void OnEntityEnter(SceneObject entity);
}

public interface IEntityStay
{
    void OnEntityStay(SceneObject entity);
}

public interface IEntityExit
{
    void OnEntityExit(SceneObject entity);
}

/// <summary>A pad or a button that a rider reaches with the head of their pet, as well as with their own body.</summary>
public interface IStoodOn;
