namespace ToteTown.Content.Kit;

/// <summary>Things to stand on and climb. Each is placed by the middle of its base, and faces back along Z.</summary>
public static partial class Obstacles
{
    const float RungSpacing = 0.45f;
    const float CourseHeight = 1;

    static readonly Color Metal = Color.Hex(0x8896AD);

    extension(SceneObject parent)
    {
        /// <summary>A stack of toy bricks with a pale top.</summary>
        public SceneObject Block(Vector3 at, Vector3 size, Color color) => parent.Piece("Block", at).Filling(size)
            .Showing(mesh => mesh.Brick(color, size, color.Lighter(0.45f)));

        /// <summary>A block that the avatar pulls itself onto from a jump, as its yellow rim tells.</summary>
        public SceneObject Ledge(Vector3 at, Vector3 size, Color color) =>
            parent.Piece("Ledge", at, layer: Layers.Ledge).Filling(size).Showing(mesh => mesh
                .Brick(color, size, Palette.Money).Quad(color.Lighter(0.25f), size.X - 1, size.Z - 1).At(0, size.Y + 0.02f, 0));

        /// <summary>Stands against a wall whose foot is at <paramref name="at"/>, and should be just as high.</summary>
        public SceneObject Ladder(Vector3 at, float height, float yaw = 0)
        {
            var ladder = parent.Piece("Ladder", at, yaw, Layers.Ladder);
            ladder.Add(new BoxCollider { Size = new(1.6f, height, 0.25f), Center = new(0, height / 2, -0.125f) });
            return ladder.Showing(mesh => mesh
                .RoundedBox(Palette.Wood, 0.18f, height + 0.5f, 0.22f).At(0.7f, height / 2 + 0.25f, -0.2f).Mirrored()
                .Rod(Palette.Path, 0.07f, new(-0.7f, 0.4f, -0.2f), new(0.7f, 0.4f, -0.2f)).SeenFromAfar()
                .Repeated((int)(height / RungSpacing), 0, RungSpacing, 0));
        }

        /// <summary>A raft that shuttles between two places, resting at each.</summary>
        public SceneObject MovingPlatform(Vector3 from, Vector3 to, float seconds, float width = 4)
        {
            var size = new Vector3(width, 0.5f, width);
            var platform = parent.Piece("Moving platform", from).Filling(size).Showing(mesh => mesh
                .Brick(Palette.WatchAd, size, Palette.Panel)
                .Torus(Palette.WatchAd, width / 4, 0.12f).Scaled(1, 0.2f, 1).At(0, size.Y, 0)
                .Cone(Palette.Horizon, 0.05f, 0.7f, topRadius: 0.35f).Glowing()
                .At(width / 3, -0.35f, width / 3).Around(4), moves: true);
            platform.Add(new Shuttle { destination = to, travelSeconds = seconds });

            // As high as a jump, so that the rider comes down where it took off.
            platform.Zone(Vector3.Up * size.Y, size with { Y = 3 }).Add<MovingZoneP>();
            return platform;
        }

        /// <summary>An unseen volume in which characters are noticed.</summary>
        public SceneObject Zone(Vector3 at, Vector3 size) => parent.Piece("Zone", at, layer: Layers.Zone).Filling(size);

        internal SceneObject Piece(string name, Vector3 at, float yaw = 0, int layer = Layers.Scenery)
        {
            var piece = parent.AddChild(name, at);
            piece.Layer = layer;
            piece.Transform.LocalEulerAngles = new(0, yaw, 0);
            return piece;
        }

        internal SceneObject Filling(Vector3 size)
        {
            bool isZone = parent.Layer == Layers.Zone;
            parent.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, IsTrigger = isZone });
            return parent;
        }

        /// <summary>For a post or a tower that is drawn round: a box's corners would stop dead what should slide round it.</summary>
        internal SceneObject FillingRound(float radius, float height)
        {
            parent.Add(new CylinderCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2 });
            return parent;
        }

        /// <summary>
        /// For a round post that stands proud of a thinner wall running from it along X, toward <paramref name="side"/>: fills
        /// the crooks on both faces with a gentle slope, up to the wall's height. Between a flat wall and a round post, a run
        /// that leans into the wall would wedge fast; along a slope it goes on round the post.
        /// </summary>
        internal SceneObject Shouldering(float radius, float height, int side)
        {
            // The slope is tangent to the post, and runs down to the wall's middle, so that it meets either face at this angle
            // however thick the wall is.
            const float Slope = 15 * Scalar.ToRadians;
            var (sin, cos) = (MathF.Sin(Slope), MathF.Cos(Slope));
            List<Vector3> corners = [];
            foreach (float y in (float[])[0, height])
                corners.AddRange([new(side * radius * sin, y, -radius * cos), new(side * radius * sin, y, radius * cos), new(side * radius / sin, y, 0)]);
            parent.Add(new ConvexCollider([.. corners]));
            return parent;
        }

        internal SceneObject Showing(Action<MeshBuilder> describe, Material? material = null, bool moves = false)
        {
            var mesh = Mesh.Build(describe);
            parent.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, IsStatic = !moves });
            return parent;
        }

        /// <summary>For something tall that the camera passes close to.</summary>
        internal SceneObject ShowingUnlessInTheWay(Action<MeshBuilder> describe) =>
            parent.Showing(describe, moves: true).Add<SeeThrough>().SceneObject;

        /// <summary>For a board high over the way, which would otherwise run on under the HUD as one walks up to it.</summary>
        internal SceneObject ShowingOverhead(Action<MeshBuilder> describe) =>
            parent.Showing(describe, moves: true).Add(new SeeThrough { clearOfHud = true }).SceneObject;
    }

    static MeshBuilder Brick(this MeshBuilder mesh, Color color, Vector3 size, Color top)
    {
        float lid = Math.Min(0.35f, size.Y / 2), wall = size.Y - lid / 2;
        int courses = Math.Max(1, (int)MathF.Round(wall / CourseHeight));
        float height = wall / courses;
        for (int course = 0; course < courses; course++)
        {
            // Two bricks to a course, laid crosswise to those below.
            var split = course % 2 == 0 ? Vector3.Right : Vector3.Forward;
            var brick = (size - new Vector3(0.08f)) * (Vector3.One - split / 2);
            foreach (int side in (int[])[-1, 1])
            {
                mesh.RoundedBox(color.Lighter(0.09f * ((course + side + 1) % 3)), brick.X, height, brick.Z, bevel: 0.09f)
                    .At(split * brick * side / 2 + Vector3.Up * height * (course + 0.5f));
            }
        }
        return mesh.RoundedBox(top, size.X, lid, size.Z, bevel: 0.1f).At(0, size.Y - lid / 2, 0);
    }
}
