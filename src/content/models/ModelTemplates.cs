namespace ToteTown.Content.Models;

/// <summary>Turns a kind of model into what the game's tables hold: pooled templates and portraits.</summary>
public static class ModelTemplates
{
    extension(ModelKind kind)
    {
        /// <summary>For the player and the bots to wear.</summary>
        public ITemplate<HumanoidModel> Humanoid => Template.Of(() =>
        {
            var model = kind.Build(ground: Layers.Ground);
            model.SceneObject.Add(new ModelSlots_Qex { StealSlot = model.Carry });
            return model.SceneObject.Add(new HumanoidModel { animator = model.Animator, poolName = $"Skin {kind.Id}" });
        });

        /// <summary>For a worker, an egg or a pet.</summary>
        public WorkerModelData_Qex Skin(Finish finish = Finish.Plain) => new()
        {
            ID = $"{kind.Id}_{finish}".ToLowerInvariant(),
            Name = kind.Name,
            Avatar = kind.Picture(finish),
            ModelTemplate = Template.Of(() => Pawn(kind.Build(finish, Layers.Ground), $"{finish} {kind.Id}")),
        };

        public Sprite Picture(Finish finish = Finish.Plain) => Portrait.Of(() => kind.Build(finish).SceneObject);
    }

    extension(WorkerQuality quality)
    {
        /// <summary>The two are listed in the same order.</summary>
        public Finish Finish => (Finish)quality;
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
