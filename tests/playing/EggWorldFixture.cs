namespace ToteTown.Tests;

/// <summary>The whole game, opened in the egg world on a prepared save.</summary>
public abstract class EggWorldFixture : GameFixture
{
    protected double Money => Play.Cash.ToDouble();

    /// <summary>Where videos have been asked for, in order.</summary>
    protected List<string> Placements { get; } = [];

    protected AnimalCollector_Qex Carrier => Play.Player.animalCollector!;

    /// <summary>The spawner just outside the gate.</summary>
    protected EggCreator_Qex Spawner => Play.EggWorld.EggCreators[0];

    protected static AnimalData_Qex Kind(string id) => StealEggManager_Qex.Required.AllWorkers.GetData(id)!;

    /// <param name="prepare">A save that pens no pet earns nothing, so that money can be counted exactly.</param>
    protected Playthrough Launch(Action<EggSave>? prepare = null)
    {
        prepare ??= _ => { };
        Launch(new PlaythroughOptions { Prepare = () => prepare(new EggSave()) });
        AdManager.OnCallShowAds.Listen((_, placement, _) => Placements.Add(placement));
        return Play;
    }

    protected Playthrough LaunchPastTheLessons(Action<EggSave>? prepare = null) =>
        Launch((save => save.PastTheLessons()) + prepare);

    /// <summary>Stands outside the yard with an egg, without the trip there.</summary>
    protected AnimalWorker_Qex CarryAnEgg()
    {
        Play.Teleport(VillagePlan.Green.Position + Vector3.Up);
        var egg = Play.Wait(0.5f).NearestEgg;
        egg.Collect();
        return egg;
    }

    /// <summary>
    /// Holds W until the nose of the ridden pet is this close to a point straight ahead of it, or a screen comes up. The rider
    /// sits well behind the nose.
    /// </summary>
    /// <returns>How far the nose is ahead of the rider's feet.</returns>
    protected float RideNoseTo(Vector3 point, float within)
    {
        float reach = NoseReach();
        Play.Face(point).Input.Press(Key.W);
        Play.WaitUntil(() => (point - Play.Feet).Flat.Length() - reach <= within || BasePopupGUI.HasOpeningPopup, timeout: 5);
        Play.Input.Release(Key.W);
        Play.Wait(0.2f);
        return reach;
    }

    /// <summary>How far the nose of the ridden pet is ahead of the rider's feet.</summary>
    protected float NoseReach()
    {
        var pet = Play.Player.animator.ridingAnimal!;
        Assert.True(Matrix4x4.Invert(pet.Transform.LocalToWorld, out var toPet));
        return pet.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(part => part.SceneObject.GetInParents<Model>()?.SceneObject == pet.SceneObject)
            .Max(part => part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld * toPet).Max.Z) * pet.Transform.WorldScale.Z;
    }

    protected void BreakOfDay()
    {
        DayTimeManager_Qex.Required.StartCycle(isDay: true);
        Play.Wait(0.25f * Play.EggWorld.EggCreators.Count);
    }
}
