namespace ToteTown.Content.Worlds;

/// <summary>The town square: its ground, its furniture, and the town about it.</summary>
static class Plaza
{
    public static void Build(SceneObject world)
    {
        var plaza = world.AddChild("Plaza");
        new Landscape(plaza).Ground(Terrain.Grass, PlazaPlan.Area).Place(Props.Fountain, PlazaPlan.Fountain.Position);
    }
}
