namespace ToteTown.Playtest.Bench;

/// <summary>A world at its fullest, and the places in it from which a player sees the most.</summary>
abstract class Venue
{
    const int Headings = 12;

    /// <summary>How far a copy stands from the character that it copies.</summary>
    protected const float Elbowroom = 1.2f;

    public static IReadOnlyList<Venue> All { get; } = [new WorkerVenue(), new EggVenue()];

    public abstract string World { get; }

    public static int TrianglesInView()
    {
        var list = new RenderList();
        list.Capture(Camera.Main!.View);
        return list.TriangleCount;
    }

    /// <summary>Writes the save of a player who owns all that there is room for.</summary>
    public abstract void FillHouse();

    /// <summary>Looks all round from every standpoint, and returns to the view with the most triangles.</summary>
    public void GoToBusiestView(Playthrough play)
    {
        var views =
            from standpoint in Standpoints(play)
            from heading in Enumerable.Range(0, Headings)
            select (standpoint, standpoint + Quaternion.Euler(0, heading * 360f / Headings, 0) * Vector3.Forward * 100);
        Look(views.MaxBy(Look));

        int Look((Vector3 From, Vector3 Toward) view)
        {
            play.ClearTheWay().WalkTo(view.From).Face(view.Toward);
            return TrianglesInView();
        }
    }

    /// <summary>Joins each character by others of its sort, until there are <paramref name="times"/> as many.</summary>
    public void Multiply(Playthrough play, int times)
    {
        var bots = Scene.FindAll<IdlePlayerBotWov_Qex>();
        var newcomers = new SceneObject("Crowd");
        newcomers.SetActive(false);
        for (int copy = 1; copy < times; copy++) AddBots(new Passersby(newcomers, bots[0].movePoints.Select(at => at.Position)));
        newcomers.SetActive(true);
        AddPawns(play, [.. Enumerable.Range(1, Math.Max(0, times - 1))
            .Select(copy => Quaternion.Euler(0, copy * 360f / (times - 1), 0) * Vector3.Forward * Elbowroom)]);
    }

    protected abstract IEnumerable<Vector3> Standpoints(Playthrough play);

    /// <summary>As many as the world has of its own.</summary>
    protected abstract void AddBots(Passersby bots);

    /// <summary>Copies each worker, pet or egg once for each offset.</summary>
    protected abstract void AddPawns(Playthrough play, Vector3[] offsets);
}
