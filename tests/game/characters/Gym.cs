namespace ToteTown.Tests.Characters;

/// <summary>The avatar with its camera and controls on a bare floor, among whatever a test adds.</summary>
sealed class Gym : IDisposable
{
    public Gym(Action<AvatarBody>? furnish = null, int framesPerSecond = 60)
    {
        Engine.FrameLength = 1f / framesPerSecond;
        Controls.Bind();
        Scene.Build(() =>
        {
            TouchControls.Build();
            Body = new AvatarBody();
            Body.Character.Add(
                new DemoGraphicRotator { controller = Controller, rotator = Body.Rotator, ladderCheck = Body.LadderCheck });
            Rig = new CameraRig(Body.LookPoint);
            Block(new(0, -1, 0), new(400, 2, 400));
            furnish?.Invoke(Body);
        });
        Engine.Run(0.2f);
    }

    public TestEngine Engine { get; } = new();

    public AvatarBody Body { get; private set; } = null!;

    public CameraRig Rig { get; private set; } = null!;

    public SimpleCharacterController Controller => Body.Controller;

    public VirtualInput Input => Engine.Input;

    public Vector3 Feet => Body.Character.Transform.Position;

    public static SceneObject Block(Vector3 center, Vector3 size, int layer = Layers.Scenery)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.Position = center;
        block.Add(new BoxCollider { Size = size, IsTrigger = layer == Layers.Zone });
        return block;
    }

    /// <summary>Holds the keys for a while, and returns where the feet were after each frame.</summary>
    public List<Vector3> Hold(float seconds, params ReadOnlySpan<Key> keys)
    {
        List<Vector3> path = [];
        Input.Press(keys);
        for (int i = 0; i < MathF.Round(seconds / Engine.FrameLength); i++)
        {
            Engine.Step();
            path.Add(Feet);
        }
        Input.Release(keys);
        return path;
    }

    /// <summary>Presses at the first point and moves through the others, a frame each, without letting go.</summary>
    public void Touch(params ReadOnlySpan<Vector2> points)
    {
        Input.IsPointerDown = true;
        foreach (var point in points)
        {
            Input.Pointer = point;
            Engine.Step();
        }
    }

    public void Lift()
    {
        Input.IsPointerDown = false;
        Engine.Step();
    }

    public void Dispose() => Engine.Dispose();
}
