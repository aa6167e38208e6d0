/*
 * Connects stats and boosters to the avatar by attaching listeners and handing them to the
 * components that act on them. A world with stats calls GrowsWithStats, and one without calls
 * JumpsTwiceWhenBoosted; both pass on AvatarBody's base speed and jump force and look up abilities
 * that the body must already have. ShieldBubble stands apart: PlayerAvatar calls it during
 * construction and gives the result to PlayerStats.
 */
namespace ToteTown.Content.Avatar;

/// <summary>What stats and boosters do to the avatar.</summary>
public static class AvatarPowers
{
    const float BubbleRadius = 1.45f;

    static readonly Mesh Film = Mesh.Build(film => film.Ball(Color.White, BubbleRadius));

    /// <summary>
    /// The hoop has the film's radius, and its three stars sit 0.04 further out, at 1.49, so that
    /// the film does not cover them.
    /// </summary>
    static readonly Mesh Hoop = Mesh.Build(hoop => hoop
        .Torus(Color.Hex(0xC8F4FF), BubbleRadius, 0.035f).Glowing()
        .Star(Palette.Money, 0.2f).At(0, 0, BubbleRadius + 0.04f).Glowing(0.7f).Around(3));

    static readonly Material Soap = new() { Color = Color.Hex(0x6FD8FF, 0.3f), Glow = 0.6f };

    extension(PlayerAvatar avatar)
    {
        /// <summary>Has the stats and the jump booster set its speed, its jump, and how many workers it carries.</summary>
        public void GrowsWithStats(WorkerCollectorVun carrier)
        {
            var stats = avatar.Character.AddChild("Stats");
            stats.Add(new MovementStats
            {
                baseSpeed = AvatarBody.BaseSpeed,
                baseJumpForce = AvatarBody.BaseJumpForce,
                jumpCoilValue = BoosterTable.JumpBonus,
                moveAbility = avatar.Body.Ability<CharacterMove3D>(),
                jumpAbility = avatar.Body.Ability<CharacterJump>(),
                speedStats = stats.Listener(StatTable.Speed),
                jumpStats = stats.Listener(StatTable.Jump),
                jumpBooster = stats.Listener(BoosterTable.Jump),
                playerStats = avatar.Hub.stats,
            });
            stats.Add(new CarryStats { stats = stats.Listener(StatTable.Carry), collector = carrier });

            var cheer = stats.Spawner(Effects.LevelUp);
            // The handler ignores both arguments, so whatever change raises the event sets off the
            // same sound and effect, replayed on the one spawner made above.
            StatsData_Qex.OnChangeLevel.Listen(cheer, (_, _) =>
            {
                AudioManager.Ins?.PlaySFX(Sfx.Upgrade);
                cheer.Play();
            });
        }

        /// <summary>For a world without stats. Call it before adding a rider, whose speed then has the last word.</summary>
        public void JumpsTwiceWhenBoosted() => avatar.Character.Add(new JumpModeStats
        {
            baseSpeed = AvatarBody.BaseSpeed,
            baseJumpForce = AvatarBody.BaseJumpForce,
            moveAbility = avatar.Body.Ability<CharacterMove3D>(),
            jumpAbility = avatar.Body.Ability<CharacterJump>(),
            jumpBooster = avatar.Character.Listener(BoosterTable.Jump),
        });
    }

    extension(SceneObject owner)
    {
        // A call attaches a new listener even if the owner already has one for that stat, so keep
        // the result where it is to be shared.
        public StatsListener_Qex Listener(StatsData_Qex stat) => owner.Add(new StatsListener_Qex { stats = stat });

        public BoosterListener_Qex Listener(BoosterVun_Qex booster) => owner.Add(new BoosterListener_Qex { stats = booster });

        /// <summary>Hidden until the shield is up.</summary>
        public SceneObject ShieldBubble()
        {
            // One unit up, a ball of radius 1.45 reaches from 0.45 below the owner's origin to
            // 2.45 above it, which encloses a body 1.8 tall standing there.
            var bubble = owner.AddChild("Shield", Vector3.Up);
            bubble.Add(new MeshRenderer { Mesh = Film, Material = Soap, CastsShadow = false });
            bubble.Add(new ScaleAnim { targetScale = new(1.04f, 0.96f, 1.04f), startInEnable = true });
            // As a child, the hoop is hidden and squashed along with the bubble, while its own
            // spin leaves the film alone.
            var hoop = bubble.AddChild("Hoop");
            hoop.Add(new MeshRenderer { Mesh = Hoop, CastsShadow = false });
            hoop.Add(new SpinningAnim { spinY = true, timeDo = 3, startInEnable = true });
            bubble.SetActive(false);
            return bubble;
        }
    }
}
