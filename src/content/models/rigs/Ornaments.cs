namespace ToteTown.Content.Models;

/// <summary>Shapes that characters are decorated with, beyond the mesh kit's own.</summary>
static class Ornaments
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Lays the last shape, which faces +Z, on a ball about the origin: degrees to the right and up.</summary>
        public MeshBuilder OnBall(float radius, float right, float up)
        {
            var outward = Quaternion.Euler(-up, right, 0);
            return mesh.Turned(outward).At(outward * Vector3.Forward * radius);
        }

        /// <summary>A flat oval with these radii that faces +Z.</summary>
        public MeshBuilder Spot(Color color, float x, float y) =>
            mesh.Disc(color, 1).Scaled(x, 1, y).Turned(90, 0, 0).Smoothed(1.9f);

        /// <summary>A shallow round patch that hugs a ball, reaching so many degrees down from its top.</summary>
        public MeshBuilder Shell(Color color, float radius, float degrees)
        {
            int steps = Math.Max(2, (int)(degrees / 24));
            var arc = Enumerable.Range(0, steps + 1).Select(step => Direction(degrees * (steps - step) / steps) * radius);
            return mesh.Lathe(color, [Direction(degrees) * radius * 0.8f, .. arc])
                .Smoothed(1 / MathF.Sqrt(Direction(Math.Min(degrees, 90)).X));
        }

        public MeshBuilder Spike(Color color, float radius, Vector3 from, Vector3 to) => mesh.Group(spike => spike
            .Cone(color, radius, Vector3.Distance(from, to)).Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At((from + to) / 2));

        /// <summary>Faces +Z, with a point upward.</summary>
        public MeshBuilder Star(Color color, float radius, int points = 5, float waist = 0.5f) =>
            mesh.Prism(color, radius * 0.35f,
            [.. Enumerable.Range(0, 2 * points).Select(i => Direction(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist))]);

        /// <summary>Faces +Z, horns to the right.</summary>
        public MeshBuilder Crescent(Color color, float radius) => mesh.Prism(color, radius * 0.3f,
        [
            .. Enumerable.Range(0, 9).Select(i => Direction(40 - i * 32.5f) * radius),
            .. Enumerable.Range(1, 5).Select(i => Direction(160 + i * 36.7f) * radius * 0.7f + new Vector2(radius * 0.35f, 0)),
        ]);

        public MeshBuilder Gem(Color color, float radius) =>
            mesh.Lathe(color, [new(0, -1.4f * radius), new(radius, 0), new(0, 1.4f * radius)], sides: 5).Glowing(0.4f);

        /// <summary>A teardrop that stands on the origin: a flame, or flattened a leaf, a feather or an ear.</summary>
        public MeshBuilder Drop(Color color, float radius, float height) => mesh.Lathe(color,
            [new(0, 0), new(radius * 0.8f, height * 0.14f), new(radius, height * 0.4f), new(radius * 0.6f, height * 0.72f),
                new(0, height)]);

        public MeshBuilder Leaf(Color color, float radius, float length) => mesh.Drop(color, radius, length).Scaled(1, 1, 0.35f);

        /// <summary>A strip round the Y axis, open at both ends.</summary>
        public MeshBuilder Band(Color color, float radius, float height, float? topRadius = null) =>
            mesh.Lathe(color, [new(radius, -height / 2), new(topRadius ?? radius, height / 2)]);

        /// <summary>Faces +Z.</summary>
        public MeshBuilder Flower(Color petals, float radius) => mesh.Group(flower => flower
            .Star(petals, radius, 6, 0.68f).Dome(Paints.Gold, radius * 0.42f).Turned(90, 0, 0).At(0, 0, radius * 0.1f));

        public MeshBuilder Cloud(Color color, float radius) => mesh.Group(cloud => cloud
            .Ball(color, radius).Ball(color, radius * 0.72f).At(radius, -radius * 0.2f, 0).Mirrored());
    }

    static Vector2 Direction(float degreesFromUp) => new(float.SinPi(degreesFromUp / 180), float.CosPi(degreesFromUp / 180));
}
