namespace ToteTown.Tests.Models;

/// <summary>Feet that keep pace with the ground: each step covers the same distance however fast the game lets a figure go.</summary>
public sealed class StrideTests : IDisposable
{
    static readonly int MoveY = Animator.Hash("MoveY");

    readonly TestEngine engine = new() { FrameLength = 1 / 240f };

    public void Dispose() => engine.Dispose();

    /// <summary>Runners from no speed upgrade to the seventieth, and pets ridden from the slowest small one to the fastest.</summary>
    public static TheoryData<string, float, float, float> Gaits()
    {
        var rows = new TheoryData<string, float, float, float>();
        foreach (var figure in new[] { "avatar", "worker" })
            rows.Add(figure, 1, StatTable.Speed.GetValue(0), StatTable.Speed.GetValue(70));
        var pets = PetTable.All.Datas;
        foreach (var pet in new[] { "puppy", "chick", "bunny", "ladybird", "lion", "unicorn" })
        {
            var (slowest, fastest) = (pets[0], pets.Single(kind => kind.ID == pet));
            foreach (float size in new[] { 1, 1.55f })
                rows.Add(pet, fastest.Size * size, PlayerRide_Qex.SpeedOn(slowest, size), PlayerRide_Qex.SpeedOn(fastest, size));
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Gaits))]
    public void A_step_covers_the_same_ground_at_the_slowest_and_the_fastest_speed(string kind, float scale, float slowest,
        float fastest)
    {
        float slow = GroundPerStep(kind, scale, slowest), fast = GroundPerStep(kind, scale, fastest);

        Assert.InRange(fast / slow, 0.9f, 1.1f);
    }

    /// <summary>Runs the model forward on the real engine and counts the swings of its right leg.</summary>
    float GroundPerStep(string kind, float scale, float speed)
    {
        var model = kind switch
        {
            "avatar" => SkinModels.All[0].Build(),
            "worker" => WorkerModels.All[0].Build(),
            _ => PetModels.All[kind].Build(),
        };
        model.Transform.LocalScale = new(scale);
        model.Animator.SetFloat(MoveY, 1);
        var leg = model.Joint("right leg");

        // The first second lets the legs settle into their pace.
        List<float> swings = [];
        for (int frame = 0; frame < 4 / engine.FrameLength; frame++)
        {
            model.Transform.Position += Vector3.Forward * speed * engine.FrameLength;
            engine.Step();
            if (frame >= 1 / engine.FrameLength) swings.Add(Legs.Swing(leg));
        }

        int steps = Legs.Steps(swings);
        Assert.True(steps >= 2, $"{kind} barely moves its legs at {speed} units a second.");
        return speed * 3 / steps;
    }

}
