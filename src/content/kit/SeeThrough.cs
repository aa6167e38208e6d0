namespace ToteTown.Content.Kit;

/// <summary>
/// Turns a mesh to a ghost, and blanks its signs, while it stands between camera and player. The meshes are its object's own,
/// or every part of the model that <see cref="ghostOf"/> names, such as the pet that strolls about a pen. A model blocks
/// the view only where one of its parts does, so that the rider on a pet's back is seen past its wings, but not its head.
/// If so asked, it also fades while part of it is behind the HUD, and in any case while the HUD is over the words of a board on
/// it, which would otherwise stand there blank. On an object with no mesh, such as a caption over a fitting, its signs that face
/// the camera hide the player by their own size.
/// </summary>
public sealed class SeeThrough : Component
{
    const float FadeSpeed = 5;

    /// <summary>The sight line is tried at this many points, and is wide at the camera, where things loom large.</summary>
    const int Probes = 12;

    const float WidthAtCamera = 1.7f;

    /// <summary>The probes stop short of the player, so the line itself is followed on to within this of the head.</summary>
    const float ClearOfHead = 0.5f;

    /// <summary>Asked each frame; null leaves this object's own mesh.</summary>
    public Func<SceneObject?>? ghostOf;

    /// <summary>When set, only the parts on this joint of the model hide the player, as a mount's head hides its rider.</summary>
    public string? blockingJoint;

    /// <summary>For a board overhead, whose words would otherwise run on under the HUD's buttons as one walks up.</summary>
    public bool clearOfHud;

    /// <summary>For a flat board, whose ghost would hang there as a blank pane once its words have faded: it goes altogether.</summary>
    public bool flat;

    /// <summary>
    /// For something low that is climbed, such as a deck or its stairs, whose box would take in the air over a slope. Only its
    /// collider hides the player, and one who stands on it only from a camera that looks up from below its top.
    /// </summary>
    public bool low;

    /// <summary>
    /// For a roof over a walk, which the camera passes close under. It hides the player only where the sight line itself runs
    /// through it, or where the camera is all but inside it.
    /// </summary>
    public bool roof;

    /// <summary>
    /// For something round about the upright that fills its box in plan, such as a cottage in the shape of an egg. The corners
    /// of the box stand well out from it, so that a camera passing beside it, or behind a player at its door, would lose the
    /// whole of it. It hides the player only where the upright cylinder within its box does.
    /// </summary>
    public bool round;

    /// <summary>
    /// For a danger, which the player must still see coming while it hides them: it fades no further than this, and they are
    /// seen through it all the same.
    /// </summary>
    public float faintest;

    readonly List<(MeshRenderer Part, Material Solid)> parts = [];
    readonly List<MeshRenderer> blockers = [];
    readonly List<MeshRenderer> vanished = [];
    SceneObject? body;
    List<CanvasGroup> signs = [];
    List<WorldCanvas> boards = [];
    List<WorldCanvas> captions = [];
    float solidity = 1;

    protected override void OnStart()
    {
        var canvases = SceneObject.GetAllInChildren<WorldCanvas>();
        signs = canvases.ConvertAll(sign => sign.SceneObject.Add<CanvasGroup>());
        boards = canvases.FindAll(sign => !sign.FacesCamera);
        if (ghostOf is null && SceneObject.Get<MeshRenderer>() is null) captions = canvases.FindAll(sign => sign.FacesCamera);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || VirtualCameraControllerVun_Qex.Ins is not { } subject) return;
        var wearer = ghostOf is null ? SceneObject : ghostOf();
        if (wearer != body) Change(wearer);
        if (parts.Count == 0 && captions.Count == 0) return;
        var (eye, head) = (camera.Transform.Position, subject.Transform.Position);
        bool hidden = (roof ? IsRunThrough(eye, head) : low ? HidesFromBeside(eye, head) : Blocks(eye, head))
            || clearOfHud && IsUnderHud(camera)
            || boards.Exists(board => board.IsCovered);
        float wanted = hidden ? faintest : 1;

        // From so near, even a ghost would fog the whole view; and a flat board's ghost would be but a blank pane.
        if (ghostOf is null)
        {
            foreach (var (part, _) in parts)
                part.Enabled = solidity > 0 || !flat && !IsWithin(part.Bounds, WidthAtCamera, eye, round);
        }
        // A model goes as a whole, though not the one under the player, who would be left sitting on air.
        else if (blockingJoint is null) Vanish(solidity == 0 && IsWithin(Bounds(), WidthAtCamera, eye));
        if (solidity == wanted) return;
        solidity = Scalar.MoveTowards(solidity, wanted, FadeSpeed * Clock.UnscaledDelta);
        foreach (var (part, solid) in parts) part.Material = solidity < 1 ? Ghosts.Shade(solid, solidity) : solid;
        foreach (var sign in signs) sign.Alpha = solidity;
    }

    protected override void OnDisable() => Change(null);

    /// <summary>Gives back the last body its looks, because a pooled pet goes on to be ridden elsewhere.</summary>
    void Change(SceneObject? wearer)
    {
        Vanish(false);
        foreach (var (part, solid) in parts) part.Material = solid;
        parts.Clear();
        blockers.Clear();
        (body, solidity) = (wearer, 1);
        foreach (var sign in signs) sign.Alpha = 1;
        if (wearer is null) return;
        if (ghostOf is null) parts.AddRange(wearer.Components.OfType<MeshRenderer>().Select(own => (own, own.Material)));
        else
        {
            // A rider sits within its mount, and is not to fade with it.
            parts.AddRange(wearer.GetAllInChildren<MeshRenderer>()
                .Where(part => part.SceneObject.GetInParents<Model>()?.SceneObject == wearer).Select(part => (part, part.Material)));
        }
        blockers.AddRange(parts.Select(each => each.Part).Where(part => blockingJoint is null || IsOn(part.Transform, blockingJoint)));
    }

    /// <summary>Hides every part that is shown, or shows again those that it hid.</summary>
    void Vanish(bool gone)
    {
        if (gone == vanished.Count > 0) return;
        if (!gone)
        {
            foreach (var part in vanished) part.Enabled = true;
            vanished.Clear();
            return;
        }
        foreach (var (part, _) in parts)
        {
            if (!part.Enabled) continue;
            part.Enabled = false;
            vanished.Add(part);
        }
    }

    /// <summary>Of every part, or else of every caption.</summary>
    Bounds Bounds()
    {
        var bounds = parts.Count > 0 ? parts[0].Part.Bounds : Area(captions[0]);
        for (int i = 1; i < parts.Count; i++) bounds = bounds.Including(parts[i].Part.Bounds);
        for (int i = 1; i < captions.Count; i++) bounds = bounds.Including(Area(captions[i]));
        return bounds;
    }

    bool Blocks(Vector3 eye, Vector3 subject)
    {
        if (!IsWithin(Bounds(), Vector3.Distance(eye, subject), eye)) return false;
        foreach (var part in blockers)
        {
            if (Blocks(part.Bounds, eye, subject, toTheHead: ghostOf is null, round)) return true;
        }
        foreach (var caption in captions)
        {
            if (Blocks(Area(caption), eye, subject, toTheHead: true, round: false)) return true;
        }
        return false;
    }

    /// <summary>A sign that faces the camera turns about the upright to do so.</summary>
    static Bounds Area(WorldCanvas sign)
    {
        var half = sign.RectTransform.Size * (sign.UnitSize * sign.Transform.WorldScale.Y / 2);
        var reach = new Vector3(half.X, half.Y, half.X);
        return new(sign.Transform.Position - reach, sign.Transform.Position + reach);
    }

    bool IsRunThrough(Vector3 eye, Vector3 head)
    {
        const float Lens = 0.3f;
        var (min, max) = Bounds();
        var around = new Bounds(min - new Vector3(Lens), max + new Vector3(Lens));
        return around.Contains(eye) || around.IsCrossedBy(eye, head);
    }

    bool HidesFromBeside(Vector3 eye, Vector3 head)
    {
        if (SceneObject.Get<Collider>() is not { } solid || PlayerHub_Qex.Ins is not { CurrentPos: var feet }) return false;
        var ground = solid.Bounds;
        float length = Vector3.Distance(eye, head);
        bool isUnderfoot = ground.Contains(feet with { Y = ground.Center.Y }) && eye.Y >= ground.Max.Y;
        if (isUnderfoot || !IsWithin(ground, length, eye)) return false;
        for (float along = 0; along * length < length - ClearOfHead; along += 0.5f / Probes)
        {
            var point = Vector3.Lerp(eye, head, along);
            if (solid.ClosestPoint(point).IsInRange(point, WidthAtCamera * (1 - along))) return true;
        }
        return false;
    }

    bool IsUnderHud(Camera camera)
    {
        var (min, max) = Bounds();
        Rect area = default;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var pixel = camera.WorldToScreen(point);
            // A corner behind the camera means the board is overhead and fills the top of the view.
            if (pixel.Z <= 0) return true;
            area = area.Including(new Rect(pixel.XY, new Vector2(1)));
        }
        return SignCover.AnyOver(area);
    }

    static bool IsOn(Transform part, string joint)
    {
        for (var at = part; at is not null && at.SceneObject.Get<Model>() is null; at = at.Parent)
        {
            if (at.SceneObject.Name == joint) return true;
        }
        return false;
    }

    /// <param name="toTheHead">False for a body, whose box is loose about its limbs, and may take in a rider beside it.</param>
    static bool Blocks(Bounds bounds, Vector3 eye, Vector3 subject, bool toTheHead, bool round)
    {
        if (!IsWithin(bounds, Vector3.Distance(eye, subject), eye)) return false;
        for (float along = 0; along < 0.9f; along += 1f / Probes)
        {
            if (IsWithin(bounds, WidthAtCamera * (1 - along), Vector3.Lerp(eye, subject, along), round)) return true;
        }

        // A board close in front of the player lies between the last probe and the head.
        var toSubject = subject - eye;
        float length = toSubject.Length();
        if (!toTheHead || length <= ClearOfHead) return false;
        var nearHead = eye + toSubject * ((length - ClearOfHead) / length);
        return round ? IsCrossedUpright(bounds, eye, nearHead) : bounds.IsCrossedBy(eye, nearHead);
    }

    static bool IsWithin(Bounds bounds, float reach, Vector3 point) =>
        Vector3.Clamp(point, bounds.Min, bounds.Max).IsInRange(point, reach);

    /// <param name="round">Of the upright cylinder within the box rather than the box.</param>
    static bool IsWithin(Bounds bounds, float reach, Vector3 point, bool round)
    {
        if (!round) return IsWithin(bounds, reach, point);
        float aside = Math.Max(0, Vector2.Distance(point.XZ, bounds.Center.XZ) - Upright(bounds));
        float above = Math.Max(0, Math.Max(bounds.Min.Y - point.Y, point.Y - bounds.Max.Y));
        return aside * aside + above * above <= reach * reach;
    }

    /// <summary>Whether the straight line from one point to the other passes through the upright cylinder within the box.</summary>
    static bool IsCrossedUpright(Bounds bounds, Vector3 from, Vector3 to)
    {
        // The stretch of the line between the top and the bottom, and then its nearest approach to the upright through the middle.
        var way = to - from;
        float enter = 0, leave = 1;
        if (MathF.Abs(way.Y) < 1e-6f)
        {
            if (from.Y < bounds.Min.Y || from.Y > bounds.Max.Y) return false;
        }
        else
        {
            float a = (bounds.Min.Y - from.Y) / way.Y, b = (bounds.Max.Y - from.Y) / way.Y;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave) return false;
        }
        var (start, run) = (from.XZ - bounds.Center.XZ, way.XZ);
        float nearest = run.LengthSquared() < 1e-9f ? enter : Math.Clamp(-Vector2.Dot(start, run) / run.LengthSquared(), enter, leave);
        return (start + run * nearest).Length() <= Upright(bounds);
    }

    static float Upright(Bounds bounds) => Math.Min(bounds.Size.X, bounds.Size.Z) / 2;
}
