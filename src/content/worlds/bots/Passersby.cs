namespace ToteTown.Content.Worlds;

/// <summary>A world's bots, which pass for other players, and the ground that they wander over.</summary>
public sealed class Passersby
{
    const float NameHeight = 2.6f;
    const float Headroom = 6;

    /// <summary>Any higher, and bots are seen to wade through the sides of stairs.</summary>
    const float HighestStep = 0.3f;

    static readonly NameDatas_Qex Nicknames = new()
    {
        Names =
        [
            "ZoomyZara", "Pickle_77", "MangoMax", "LunaLoop", "TurboTeo",
            "Waffles9", "KikiKite", "NoodleNed", "Bibi_Bop", "SirSocks",
        ],
    };

    readonly SceneObject root;
    readonly List<Transform> haunts;
    readonly Queue<string> names = new(Nicknames.Names.Mix());

    /// <param name="haunts">The places that they go between.</param>
    public Passersby(SceneObject world, IEnumerable<Vector3> haunts)
    {
        root = world.AddChild("Bots");
        this.haunts = [.. haunts.Select(place => root.AddChild("Haunt", place).Transform)];
    }

    /// <param name="area">The only ground that the world's bots set foot on.</param>
    /// <param name="girth">The radius that they keep clear of walls.</param>
    /// <param name="avoided">Ground within it that they go round.</param>
    public Passersby Within(Rect area, float girth = 0.5f, params Collider[] avoided)
    {
        var ground = new Bounds(new(area.Min.X, -1, area.Min.Y), new(area.Max.X, Headroom, area.Max.Y));
        root.Add(new NavSurface
        {
            Settings = new() { Layers = Layers.Ground, Area = ground, AgentRadius = girth, StepHeight = HighestStep },
            Obstacles = avoided,
        });
        return this;
    }

    public Passersby JumpingBetween(Vector3 from, Vector3 to)
    {
        root.AddChild("Gap").Add(new NavLink { From = from, To = to });
        return this;
    }

    public Passersby OnFoot(float speed)
    {
        var (agent, graphic) = Bot(speed);
        agent.SceneObject.Add(new JumpBotGraphic_Qex
        {
            agent = agent,
            graphic = graphic,
            animator = agent.SceneObject.Add<CharacterAnimator_Qex>(),
        });
        return this;
    }

    public Passersby OnBike(string bikeId, float speed)
    {
        var (agent, graphic) = Bot(speed, nameLift: 0.3f);
        var bike = BikeModels.All[bikeId].BuildVehicle();
        bike.Transform.SetParent(agent.Transform, keepWorldPose: false);
        graphic.main.SetParent(bike.Seat, keepWorldPose: false);
        var rider = agent.SceneObject.Add(new DriveAnimator { layer = Cues.BikeLayer });
        agent.SceneObject.Add(new Cornering { bike = bike, rider = rider });
        agent.SceneObject.Add(new BotGraphic_Qex
        {
            agent = agent,
            graphic = graphic,
            animator = rider,
            modelTemplates = [.. SkinModels.All.Select(skin => skin.Humanoid)],
            CurrentModel = bike,
        });
        return this;
    }

    public Passersby OnPet(float speed)
    {
        var (agent, graphic) = Bot(speed, nameLift: -0.3f);
        agent.Agent.Radius = 1.2f;

        // Bots ride giants, which at full size would fill the view of whoever they pass, and even so fade as they pass the
        // camera, apart from their riders. The rider keeps its size.
        var saddle = agent.SceneObject.AddChild("Mount");
        saddle.Transform.LocalScale = new(0.7f);
        var rider = saddle.Add(new RiderBotGraphic_Qex
        {
            agent = agent,
            graphic = graphic,
            animator = agent.SceneObject.Add<CharacterAnimator_Qex>(),
            main = graphic.main,
        });
        saddle.Add(new SeeThrough { ghostOf = () => rider.ridingAnimal?.SceneObject });
        return this;
    }

    (AgentController_Qex, HumanoidGraphic) Bot(float speed, float nameLift = 0)
    {
        const float AccelerationPerSpeed = 4, TurningPerSpeed = 80;
        var bot = root.AddChild(names.Dequeue(), haunts[0].Position);
        bot.Add(new NavAgent
        {
            Speed = speed,
            Acceleration = speed * AccelerationPerSpeed,
            AngularSpeed = speed * TurningPerSpeed,
            TraversesLinks = false,
        });
        var agent = bot.Add(new VanishingAgent
        {
            baseAcceleration = AccelerationPerSpeed,
            baseAngularSpeed = TurningPerSpeed,
            baseJumpTime = 0.14f,
            minJumpTime = 0.5f,
            jumpForce = 1.8f,
            jumpLookSpeed = 14,
        });
        bot.Add(new IdlePlayerBotWov_Qex
        {
            agentController = agent,
            movePoints = haunts,
            moveRange = 80,
            changePositionCaller = new(Rng.Range(3f, 6f)),
            resetTimer = new(90, 180),
        });

        var figure = bot.AddChild("Figure");
        figure.Sign(Vector3.Up * (NameHeight + nameLift)).Text(bot.Name, 40);
        var graphic = figure.Add(new HumanoidGraphic { main = figure.Transform });

        // A bot that passes between the camera and the player fades, name and all, as its pet does.
        figure.Add(new SeeThrough { ghostOf = () => graphic.Model?.SceneObject });
        return (agent, graphic);
    }

    /// <summary>Comes and goes in a puff, as a player does who takes the short way home.</summary>
    sealed class VanishingAgent : AgentController_Qex
    {
        public override void SetPosition(Vector3 point)
        {
            PoolObjects.Ins.Spawn(Effects.Poof, Transform.Position + Vector3.Up);
            PoolObjects.Ins.Spawn(Effects.Poof, point + Vector3.Up);
            base.SetPosition(point);
        }
    }
}
