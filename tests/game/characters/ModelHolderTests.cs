/*
 * Checks what has to follow when a graphic changes its model: the animator that the driver
 * controls, and the item held in the hand. The constructor makes one holder object in a fresh
 * engine, and each test adds a graphic to it and swaps models from there.
 */
namespace ToteTown.Tests.Characters;

public sealed class ModelHolderTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SceneObject holder;

    /// <summary>
    /// Field initializers run before this body, so the engine exists when the scene object is made.
    /// </summary>
    public ModelHolderTests() => holder = new SceneObject("Holder");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_listener_hands_its_driver_the_animator_of_each_skin_in_turn()
    {
        var graphic = holder.Add(new HumanoidGraphic { main = holder.Transform });
        var driver = holder.Add<CharacterAnimator_Qex>();
        graphic.ChangeModel(SkinModels.All[0].Humanoid);
        // The first model is in place before the listener is added, so the listener must hand over
        // the present animator as well as later ones.
        holder.Add(new AnimatorChangeListener { graphic = graphic, animator = driver });
        Assert.Equal("dead", PoseAfterDying());

        graphic.ChangeModel(SkinModels.All[1].Humanoid);
        Assert.Equal("dead", PoseAfterDying());

        string PoseAfterDying()
        {
            engine.Step();
            driver.ChangeState(CharacterAnimationState.Dead);
            engine.Run(0.5f);
            // Read from the graphic's present model, so a driver still holding the former skin's
            // animator would fail here.
            return graphic.Model!.animator.StateOf(0).Name;
        }
    }

    [Fact]
    public void A_held_item_follows_the_hand_is_never_dropped_and_goes_to_the_pool_with_its_model()
    {
        var sparkle = ToteTown.Content.Kit.Effects.Sparkle;
        var wand = PoolObjects.Ins.Spawn(Template.Of(() => new SceneObject("Wand").Add(new Weapon { effectTemplate = sparkle })));
        var graphic = holder.Add(new CharacterGraphicVun { main = holder.Transform });
        var model = graphic.ChangeModel(WorkerModels.All[0].Skin());
        var hand = model.HandStorage = model.SceneObject.Add(new HandStorage(wand));
        var palm = model.SceneObject.AddChild("Palm", Vector3.One).Transform;

        hand.SetNewSlot(palm);
        hand.TryDrop();
        wand.SpawnEffect(wand.Transform);
        // The effect appears at the wand, so finding it at the palm shows that TryDrop left the
        // wand there.
        Near.Equal(palm.Position, wand.SceneObject.GetInChildren<ParticleSystem>()!.Transform.Position);

        hand.ClearSlot();
        Near.Equal(Vector3.Zero, wand.Transform.Position);

        graphic.ChangeModel(WorkerModels.All[1].Skin());
        Assert.Equal((true, false), (wand.IsInPool, hand.IsHoldingItem));
    }
}
