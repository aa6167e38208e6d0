using System.Runtime.CompilerServices;

namespace ToteTown.Content.Models;

/// <summary>Turns a kind of model into what the game's tables hold: pooled templates and portraits.</summary>
public static class ModelTemplates
{
    /// <summary>One for each kind, so that a bot can tell the clothes it is given from those the player wears.</summary>
    static readonly ConditionalWeakTable<ModelKind, ITemplate<HumanoidModel>> Humanoids = [];

    extension(ModelKind kind)
    {
        /// <summary>For the player and the bots to wear.</summary>
        public ITemplate<HumanoidModel> Humanoid => Humanoids.GetValue(kind, static kind => Template.Of(() =>
        {
            var model = kind.Build(ground: Layers.Ground);
            model.SceneObject.Add(new ModelSlots_Qex { StealSlot = model.Carry });
            return model.SceneObject.Add(new HumanoidModel { animator = model.Animator, poolName = $"Skin {kind.Id}" });
        }));

        /// <summary>For a worker, an egg or a pet.</summary>
        public WorkerModelData_Qex Skin(Finish finish = Finish.Plain) => new()
        {
            ID = $"{kind.Id}_{finish}".ToLowerInvariant(),
            Name = kind.Name,
            Avatar = kind.Picture(finish),
            ModelTemplate = Template.Of(() => Pawn(kind.Build(finish, Layers.Ground), $"{finish} {kind.Id}")),
        };

        /// <summary>For a bike: a new model that rolls, pedals, steers, leans, and rears up in the air.</summary>
        public VehicleModel BuildVehicle() => Vehicle(kind.Build(ground: Layers.Ground));

        public Sprite Picture(Finish finish = Finish.Plain) => Portrait.Of(() => kind.Build(finish).SceneObject);
    }

    extension(WorkerQuality quality)
    {
        /// <summary>The two are listed in the same order.</summary>
        public Finish Finish => (Finish)quality;
    }

    static BikeModelRuk Vehicle(Model bike)
    {
        return bike.SceneObject.Add(new BikeModelRuk
        {
            poolName = $"Bike {bike.Kind.Id}",
            Seat = bike.Seat,
            pedal = Fit(BikeModels.Pedals, new BikePedalRuk { reverse = false }),
            wheels = [Wheel(BikeModels.FrontWheel), Wheel(BikeModels.RearWheel)],
            rotators =
            [
                Fit(BikeModels.Handlebar, new BikeRotatorRuk { Axis = 1, maxAngle = 24, weightMult = 2, rotateSpeed = 12 }),
                Fit(BikeModels.Frame,
                    new BikeRotatorRuk { Axis = 2, maxAngle = 30, weightMult = 3, rotateSpeed = 9, reverse = true }),
                bike.Main.SceneObject.Add(
                    new BikeRotatorRuk { Axis = 0, customAirAngle = true, inAirAngle = -18, rotateSpeed = 8 }),
            ],
        });

        T Fit<T>(string joint, T part) where T : BikePartRuk => bike.Joint(joint).SceneObject.Add(part);
        BikeWheelRuk Wheel(string joint) => Fit(joint, new BikeWheelRuk { reverse = false });
    }

    static WorkerModel_Qex Pawn(Model model, string poolName) => model.SceneObject.Add(new WorkerModel_Qex
    {
        poolName = poolName,
        CanFly = model.Kind.CanFly,
        main = model.Main,
        lod = model.AddLodGroup(),
        RideSlot = model.Seat,
        InforAnchor = model.InfoBar,
        HandStorage = model.SceneObject.Add(new HandStorage { slot = model.Hand }),
        Animator = model.SceneObject.Add<WorkerAnimator_Qex>(),
    });
}
