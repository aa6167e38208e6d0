/*
 * Checks how pooled objects are handed out, returned and reused, and which singleton counts as
 * current. Tests spawn from one shared template whose objects return by themselves after a second.
 * The pool hands out the object that has been idle longest and must cope with objects destroyed
 * while idle.
 */
namespace ToteTown.Tests;

public sealed class PoolTests : IDisposable
{
    static readonly ITemplate<RecyclableObject> Spark =
        Template.Of(() => new SceneObject("Spark").Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = 1 }));

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Idle_objects_outlive_the_scene_and_come_back_oldest_first()
    {
        List<RecyclableObject> sparks = [PoolObjects.Ins.Spawn(Spark), PoolObjects.Ins.Spawn(Spark)];
        // Recycling the list empties it, so the two objects are kept separately for the identity
        // checks.
        var (first, second) = (sparks[0], sparks[1]);
        sparks.Recycle();
        Scene.Register("next", () => { });
        Scene.Load("next");
        engine.Step();

        var parent = new SceneObject("Hand").AddChild("Palm", new(1, 2, 3)).Transform;
        Assert.Empty(sparks);
        Assert.Same(first, PoolObjects.Ins.Spawn(Spark, parent));
        Assert.Same(second, PoolObjects.Ins.Spawn(Spark, Vector3.One));
        Assert.Equal((parent.Position, Vector3.One), (first.Transform.Position, second.Transform.Position));
        Assert.True(first is { IsInPool: false, SceneObject.IsActive: true });
    }

    [Fact]
    public void A_recycle_is_heard_once_and_ends_the_automatic_one()
    {
        int heard = 0;
        var spark = PoolObjects.Ins.Spawn(Spark);
        spark.OnRecycleEvent += _ => heard++;
        engine.Run(0.6f);
        spark.Recycle();
        // The repeat must do nothing. If it put the object in the pool twice, the two spawns below
        // would return the same one.
        spark.Recycle();

        Assert.Same(spark, PoolObjects.Ins.Spawn(Spark));
        Assert.NotSame(spark, PoolObjects.Ins.Spawn(Spark));
        // By now 1.2 seconds have passed since the first spawn, so the old timer would have fired
        // if the recycle had not ended it.
        engine.Run(0.6f);
        Assert.False(spark.IsInPool);
        engine.Run(0.5f);
        // The new timer has run for 1.1 seconds and has returned the object. The count stays 1, so
        // the handler added earlier did not outlive the first recycle.
        Assert.Equal((true, 1), (spark.IsInPool, heard));
    }

    [Fact]
    public void A_destroyed_idle_object_is_passed_over()
    {
        var spark = PoolObjects.Ins.Spawn(Spark);
        spark.Recycle();
        spark.SceneObject.DestroyNow();

        Assert.True(PoolObjects.Ins.Spawn(Spark).Exists());
    }

    [Fact]
    public void The_last_singleton_to_wake_is_the_instance_until_it_goes()
    {
        var (older, newer) = (new SceneObject("A").Add<TakeScreenShot>(), new SceneObject("B").Add<TakeScreenShot>());

        // Destroying the older one must not clear the instance, which already belongs to the
        // newer.
        older.SceneObject.DestroyNow();
        Assert.Same(newer, TakeScreenShot.Ins);
        newer.SceneObject.DestroyNow();
        Assert.Null(TakeScreenShot.Ins);
    }
}
