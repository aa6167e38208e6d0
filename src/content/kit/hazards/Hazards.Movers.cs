namespace ToteTown.Content.Kit;

// The dangers that come at the player, or that the player bounces off.
public static partial class Hazards
{
    const float KnockForce = 13, KnockSpeed = 8;

    /// <summary>How solid a danger stays while it stands between the camera and the player: about half of each shows.</summary>
    public const float DangerSolidity = 0.4f;

    static readonly Mesh BumperMesh = Mesh.Build(mesh => mesh
        .Cone(Palette.Ink, 1.2f, 0.3f, 1.1f, sides: 10).At(0, 0.15f, 0)
        .Lathe(Color.White, [new(0.8f, 0), new(0.8f, 2.4f)], sides: 10)
        .Lathe(Palette.Danger, [new(0.8f, 0), new(1.2f, 0.2f), new(1.2f, 0.45f), new(0.8f, 0.65f)], sides: 10)
        .At(0, 0.5f, 0).Repeated(2, 0, 0.95f, 0)
        .Lathe(Palette.Money, [new(1, 0), new(0.9f, 0.35f), new(0.5f, 0.65f), new(0, 0.75f)], sides: 10)
        .At(0, 2.35f, 0).Glowing(0.5f));

    static readonly ParticleEffect Dust = new()
    {
        Loops = true,
        Rate = 22,
        Shape = EmitterShape.Circle,
        Extents = new(1),
        Speed = (3, 6),
        Size = (0.7f, 1.4f),
        Gravity = -7,
        Colors = [Palette.Path, Palette.Panel],
    };

    extension(SceneObject parent)
    {
        /// <summary>Ground that chasers guard, whose floor lies at <paramref name="height"/>.</summary>
        public CharacterTriggerArea_Qex Territory(Rect area, float height = 0) =>
            parent.Zone(area, from: height, to: height + Headroom).Add<CharacterTriggerArea_Qex>();

        /// <summary>
        /// Cries out at an intruder and runs straight at them, through anything in the way, but no farther than it strikes
        /// whoever is on its ground.
        /// </summary>
        /// <param name="knock">The way that it throws them: out of the territory, or it would catch them for ever.</param>
        /// <param name="reaction">Seconds from its cry to its first step.</param>
        public ChaseEnemy_Qex Chaser(
            ModelKind kind, CharacterTriggerArea_Qex territory, Vector3 post, float yaw,
            float speed, Vector3 knock, float size = 1.4f, float reaction = 0)
        {
            var body = parent.Piece(kind.Name, post, yaw, Layers.Zone);
            var model = kind.Skin().ModelTemplate.Instantiate(body.Transform);
            model.SetSize(size);
            var (height, radius) = (kind.Bounds.Max.Y * size, 0.6f * size);
            body.Add(Upright(radius, height));
            body.Add(new Eviction { territory = territory.Require<Collider>() });
            body.Knocking(knock, Sfx.Punch);

            // Bigger than the player, and close behind them as it gives chase, but a guard that vanished could not be dodged.
            body.Add(new SeeThrough { ghostOf = () => model.SceneObject, faintest = DangerSolidity });

            var chaser = body.Add(new ChaseEnemy_Qex
            {
                patrolPoint = parent.Piece("Post", post, yaw).Transform,
                area = territory,
                speed = speed,
                reactionTime = reaction,
                rotationSpeed = 10,
                lockY = true,
                model = model,
            });
            body.Add(new Tether { territory = territory.Require<Collider>(), reach = radius + AvatarBody.Radius });

            var cry = body.Sign(new(0, height + 0.9f, 0)).Hidden();
            cry.MaxDistance = 50;
            cry.Icon(Icons.Warning, 150).With(new Fidget { throb = 0.15f, period = 0.35f });
            cry.With(new Alarm { sound = Sfx.Alert });
            body.Add(new ShownWhile { shown = cry.SceneObject, condition = () => chaser.IsChasing });
            return chaser;
        }

        /// <summary>A rubber post, too tall for a plain jump, that throws back whoever touches it.</summary>
        public SceneObject Bumper(Vector3 at) => parent.Bouncing("Bumper", at, BumperMesh, radius: 1.15f, height: 3);

        /// <summary>A bumper that drives to and fro across X on a marked track. It can be jumped.</summary>
        public SceneObject BumperCar(Vector3 from, Vector3 to, float seconds, Color color)
        {
            float length = Vector3.Distance(from, to) + 4;
            parent.Piece("Track", (from + to) / 2).Showing(mesh => mesh
                .Box(Color.Hex(0x5B5490), length, 0.1f, 3.8f)
                .Quad(Palette.Money, 1, 0.3f).At(0.5f - length / 2, 0.07f, 1.7f).Repeated((int)(length / 2), 2, 0, 0).Around(2));
            var car = parent.Bouncing("Bumper car", from, Car(color), radius: 1.5f, height: 1.5f);
            car.Add(new Shuttle { destination = to, travelSeconds = seconds });
            return car;
        }

        /// <summary>Wanders to and fro, drawing in all within its ring of dust. Its funnel kills.</summary>
        /// <param name="pull">A speed: whoever runs no faster cannot get away.</param>
        public TornadoForce_Qex Tornado(Vector3 from, Vector3 to, float seconds, float reach, float pull)
        {
            var storm = parent.Piece("Tornado", from, layer: Layers.Zone);
            storm.Add(new Shuttle { destination = to, travelSeconds = seconds });
            storm.Add(Upright(reach, Headroom));
            storm.Sounding(Sfx.Gust);
            storm.Zone(Vector3.Zero, new(1.4f, 10, 1.4f)).Add(new TrapTrigger_Qex { cause = "Whoosh! The tornado got you!" });
            storm.Emitter(Dust, cullDistance: 60);

            storm.AddChild("Funnel").Showing(Funnel, moves: true).Add(new SpinningAnim { spinY = true, timeDo = 0.6f });
            storm.AddChild("Dust ring", Vector3.Up * 0.1f).Showing(mesh => mesh
                .Torus(Palette.Panel, reach, 0.2f, degrees: 70).Scaled(1, 0.3f, 1).Around(4)
                .Torus(Palette.Panel, reach * 0.6f, 0.2f, degrees: 70).Scaled(1, 0.3f, 1).Turned(0, 45, 0).Around(3), moves: true)
                .Add(new SpinningAnim { spinY = true, timeDo = 2.5f });
            return storm.Add(new TornadoForce_Qex { center = storm.Transform, force = pull });
        }

        /// <summary>Makes a trigger knock the player away, with a sound.</summary>
        void Knocking(Vector3 direction, AudioClip sound)
        {
            parent.Sounding(sound);
            parent.Add(new KnockTrigger_Qex { dir = direction, force = KnockForce, speed = KnockSpeed });
        }

        SceneObject Bouncing(string name, Vector3 at, Mesh mesh, float radius, float height)
        {
            var bumper = parent.Piece(name, at, layer: Layers.Zone);
            bumper.Add(Upright(radius, height));
            var look = bumper.AddChild("Look");
            look.Add(new MeshRenderer { Mesh = mesh, MaxDistance = 120 });
            look.Add(new BlobShadow { Radius = radius * 1.2f });
            return bumper.Rebounding(look);
        }

        /// <summary>
        /// Makes a trigger throw the player away from its middle, and squash <paramref name="look"/> as it does.
        /// </summary>
        SceneObject Rebounding(SceneObject look)
        {
            parent.Add(new Rebound { wobble = look.Add(new SpringAnimation { scaleUp = new(1.3f, 0.8f, 1.3f) }) });
            parent.Knocking(Vector3.Back, Sfx.Bump);
            return parent;
        }
    }

    static CylinderCollider Upright(float radius, float height) =>
        new() { IsTrigger = true, Radius = radius, Height = height, Center = Vector3.Up * height / 2 };

    static Mesh Car(Color color) => Mesh.Build(mesh => mesh
        .Torus(Palette.Ink, 1.3f, 0.3f).Scaled(1.1f, 1, 1).At(0, 0.35f, 0).Smoothed(0.7f)
        .Dome(color, 1.25f).Scaled(1.1f, 0.95f, 1).At(0, 0.4f, 0).Smoothed(0.7f)
        .Group(eye => eye.Ball(Color.White, 0.3f).Ball(Palette.Ink, 0.15f).At(0, 0, 0.2f))
        .At(0.38f, 1.05f, 0.85f).Mirrored().Around(2)
        .Smoothed(0.6f).SeenFromAfar()
        .Rod(Steel, 0.06f, new(0, 1.5f, 0), new(0, 2.7f, 0)).Ball(Palette.Money, 0.24f).At(0, 2.8f, 0).Glowing());

    static void Funnel(MeshBuilder mesh)
    {
        for (int tier = 0; tier < 9; tier++)
        {
            float radius = 0.6f + tier * tier * 0.035f + tier * 0.16f;
            var (sin, cos) = MathF.SinCos(tier * 1.1f);
            Vector2[] outline = [new(0, 0), new(radius * 0.7f, 0), new(radius, 0.9f), new(radius * 0.9f, 1.35f), new(0, 1.35f)];
            mesh.Lathe(tier % 2 == 0 ? Palette.Panel : Color.Hex(0xD9CDE8), outline, sides: 9)
                .At(sin * tier * 0.07f, tier * 1.15f, cos * tier * 0.07f).Glowing(0.3f);
        }
        mesh.Box(Palette.Wood, 0.9f, 0.2f, 0.4f).Turned(20, 0, 30).At(2.4f, 2.5f, 0).Around(2)
            .Box(Palette.Buy, 0.5f, 0.5f, 0.5f).Turned(40, 0, 30).At(0, 5.5f, 3.4f).Around(3);
    }
}
