namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>
/// Checks in real pixels that, looking along +Z, +X is to the right, +Y is up and the nearer thing hides the farther.
/// </summary>
sealed class AxesChapter : Chapter
{
    const string SceneName = "axes";

    static readonly (Color Color, Vector3 Position)[] Markers =
        [(Color.Red, new(3, 0, 10)), (Color.Green, new(0, 3, 10)), (Color.Blue, new(0, 0, 10))];

    protected override PlaythroughOptions Options =>
        new() { Scene = SceneName, Prepare = () => Scene.Register(SceneName, Build) };

    protected override void Play(Playthrough play)
    {
        using var picture = play.Photograph("markers");
        if (picture is null) return;
        var pixels = picture.Pixels;

        Vector2 MiddleOf(Color color)
        {
            var spots = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == color.ToSkia())
                .Select(i => new Vector2(i % picture.Width, picture.Height - 1 - i / picture.Width)).ToList();
            play.Expect(spots.Count > 0);
            return spots.Aggregate(Vector2.Add) / spots.Count;
        }

        play.Expect(MiddleOf(Color.Red).X > MiddleOf(Color.Blue).X && MiddleOf(Color.Green).Y > MiddleOf(Color.Blue).Y);
        foreach (var (color, position) in Markers)
            play.Expect(Vector2.Distance(MiddleOf(color), Camera.Main!.WorldToScreen(position).XY) < 3);
    }

    // The markers have one face, so they would vanish if the wrong side of a triangle were taken for its front.
    static void Build()
    {
        new SceneObject("Camera").Add<Camera>();
        foreach (var (color, position) in Markers) AddCard(color, position, size: 1);
        AddCard(Color.White, new(0, 0, 12), size: 10);
    }

    static void AddCard(Color color, Vector3 position, float size) => new SceneObject("Card").Add(new MeshRenderer
    {
        Mesh = Mesh.Build(card => card.Quad(color, size, size).Turned(-90, 0, 0).At(position)),
        Material = new() { IsUnlit = true },
    });
}
