/*
 * Builds the nest object and wires its sign, buttons and animations into one EggIncubator_Qex.
 * What moves with the egg hangs below the nest, while the tag and the buttons hang from the root,
 * so that the nest's animations leave them alone. A toggler group swaps the waiting display for
 * the ready one.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The cushioned nest in which an egg waits in the yard.</summary>
static class Incubator
{
    public static readonly ITemplate<EggIncubator_Qex> Template = Engine.Scenes.Template.Of(() =>
    {
        var root = new SceneObject("Incubator");
        var nest = root.AddChild("Nest");
        nest.Add(new SpringAnimation { playOnEnable = true, startScale = new(0.2f), scaleUp = new(1.3f), timeScaleUp = 0.2f });
        Props.CushionedNest.AddTo(nest, Vector3.Zero, isStatic: false);
        // Two animations need two transforms: the spring scales the nest, and the hatching
        // animation drives the wobbler inside it. The egg's slot is below both, so it follows
        // each.
        var wobbler = nest.AddChild("Cushion", new(0, 0.3f, 0)).AddChild("Wobbler");

        // One short line, as wide as its words: in a full yard the nests stand close, and a sign that overlaps a nearer one
        // is hidden behind it.
        var tag = root.AddChild("Tag");
        // OverPawn shows and hides the tag's first child, so this sign must be added to the tag
        // before anything else.
        var line = tag.Sign(new(0, 0.45f, 0), 360, 64).Legible(smallestText: 40).Row(spacing: 14);
        var time = line.Text("", 56).Sized(0, 62).Snug();
        var call = line.Text("<bounce>READY!</bounce>", 56).Sized(0, 62).Snug().Tinted(Palette.Money);
        var luck = line.Figure(Icons.Clover, 40, y: 0);
        var skip = root.AdButton("SKIP WAIT", radius: 2.5f).Overhead(EggPawn.SaddleReach);

        // The entries marked activeOnOpen, the call and the rising glints, show once the egg is
        // ready; the time and the skip button are their counterparts for the wait.
        var incubator = root.Add(new EggIncubator_Qex
        {
            characterSlot = wobbler.AddChild("Slot").Transform,
            timeText = time,
            luckText = luck,
            hatchButton = root.WorldButton("HATCH", Icons.Hatch, radius: 2.5f, color: Palette.Buy).Overhead(EggPawn.SaddleReach),
            skipButton = skip,
            anim = wobbler.Add(new HatchEggAnim_Qex { spinSound = Sfx.EggWobble, finishSound = Sfx.Hatch }),
            readyToggler = root.Add(new TogglerGroup
            {
                toggles =
                [
                    time.With(new ActiveToggler()),
                    skip.SceneObject.Add(new ActiveToggler()),
                    call.With(new ActiveToggler { activeOnOpen = true }),
                    root.Emitter(EggEffects.Ready).SceneObject.Add(new ActiveToggler { activeOnOpen = true }),
                ],
            }),
        });
        // Asked anew each frame: returning null while the egg hatches hides the sign.
        tag.Add(new OverPawn { pawn = () => incubator.isHatching ? null : incubator.worker });
        return incubator;
    });
}
