namespace ToteTown.Content.Kit;

// The dangers that keep watch over nests and the ways to them.
public static partial class Hazards
{
    /// <summary>Over a jump, and under a flier that keeps its height: a chaser would run up into the air after it.</summary>
    const float GuardedHeight = 3;

    const float GuardianSize = 2.6f;

    static readonly Material Alarmed = new() { IsUnlit = true, Color = Color.Hex(0xFF3347, 0.65f) };

    extension(SceneObject parent)
    {
        /// <summary>
        /// Sleeps at the back of its lair, whose ground turns red before it wakes. It throws intruders toward X = 0.
        /// </summary>
        /// <param name="phase">Seconds by which it runs ahead of the round that all guardians keep.</param>
        public Slumber Guardian(ModelKind kind, Rect lair, float speed, float phase = 0)
        {
            var (middle, back) = (new Vector3(lair.Center.X, 0, lair.Center.Y), Vector3.Right * Math.Sign(lair.Center.X));
            var territory = parent.Zone(lair, from: 0, to: GuardedHeight).Add<CharacterTriggerArea_Qex>();
            var bed = middle + back * (lair.Width / 2 - 3.5f);
            var chaser = parent.Chaser(kind, territory, bed, yaw: -90 * back.X, speed, knock: -back, GuardianSize);

            var snore = chaser.SceneObject.Sign(new(0, 4, 0), 300, 200).Hidden();
            snore.MaxDistance = 55;
            snore.Text("Zzz", 130).Sized(300, 140).At(0, 40).Tinted(Palette.Horizon)
                .With(new Fidget { throb = 0.1f, period = 2 });

            var mask = chaser.SceneObject.GetInChildren<Model>()!.Joint(Joints.Head).SceneObject.AddChild("Sleep mask")
                .Showing(Faces.SleepMask, moves: true);
            mask.Transform.LocalScale = kind.HeadScale;
            chaser.SceneObject.Add(new ShownWhile { shown = mask, condition = () => snore.SceneObject.IsActive });

            var glow = parent.AddChild("Warning", middle + Vector3.Up * 0.1f)
                .Showing(mesh => mesh.Quad(Color.White, lair.Width, lair.Height), Alarmed, moves: true);
            glow.Add(new Alarm { sound = Sfx.Warning, reach = lair.Width });
            glow.SetActive(false);
            return chaser.SceneObject.Add(new Slumber
            {
                chaser = chaser,
                snore = snore.SceneObject,
                sleepLeft = snore.Box("Sleep", 280, 50).At(0, -60).Bar(Palette.WatchAd),
                warning = glow,
                lookout = middle,
                phase = phase,
            });
        }

        /// <summary>
        /// Something round, centred on its origin, that rolls to and fro across X in a striped rut. It can be jumped.
        /// </summary>
        public SceneObject Roller(Prop prop, Vector3 from, Vector3 to, float seconds, Color rut)
        {
            float length = Vector3.Distance(from, to) + 3, radius = prop.Mesh.Bounds.Max.Y;
            parent.Piece("Rut", (from + to) / 2).Showing(mesh => mesh
                .Box(rut, length, 0.12f, 3.2f)
                .Quad(Palette.Danger, 1, 0.3f).At(0.5f - length / 2, 0.08f, 1.4f).Repeated((int)(length / 2), 2, 0, 0).Around(2));

            var roller = parent.Piece(prop.Name, from, layer: Layers.Zone);
            roller.Add(Upright(radius, height: 1.3f));
            roller.Add(new BlobShadow { Radius = radius * 1.2f });
            roller.Add(new Shuttle { destination = to, travelSeconds = seconds });
            var look = prop.AddTo(roller, Vector3.Up * radius, isStatic: false);
            look.Add(new Rolling { radius = radius });
            return roller.Rebounding(look);
        }

        /// <summary>Hangs over a spot. The ground below it glows, and then a bolt throws off whoever is there.</summary>
        public Striker Thundercloud(Vector3 at, float phase = 0)
        {
            const float Height = 5.6f, Reach = 2.6f;
            var storm = parent.Piece("Thundercloud", at).Showing(mesh => mesh
                .Torus(Palette.Money, Reach, 0.14f, degrees: 30).At(0, 0.06f, 0).Around(8).Glowing(0.5f).SeenFromAfar());
            var cloud = Props.Thundercloud.AddTo(storm, Vector3.Up * Height, yaw: 180, isStatic: false);
            cloud.Add<SeeThrough>();

            var glow = storm.AddChild("Warning", Vector3.Up * 0.1f)
                .Showing(mesh => mesh.Disc(Color.White, Reach), Alarmed, moves: true);
            glow.Add(new Alarm { sound = Sfx.Rumble, reach = 14 });
            glow.SetActive(false);

            var bolt = storm.Piece("Bolt", Vector3.Zero, layer: Layers.Zone).Showing(mesh => mesh
                .Tube(Palette.Money, 0.4f, 0.08f, [new(0, Height, 0), new(0, 3.4f, 1.5f), new(0.5f, 2.8f, 0.4f), new(0, 0, 1.9f)])
                .Around(3).Glowing(), moves: true);
            bolt.Add(Upright(Reach - 0.4f, Height));
            bolt.Add(new Alarm { sound = Sfx.Sizzle, reach = 14 });

            // Gently, so as not to throw anyone off an island.
            bolt.Rebounding(cloud).Require<KnockTrigger_Qex>().speed = KnockSpeed / 2;
            bolt.SetActive(false);
            return storm.Add(new Striker { trap = bolt.Transform, warning = glow, phase = phase });
        }
    }
}
