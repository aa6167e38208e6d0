/*
 * Puts together the character that runs the demo course. It creates the shared avatar body first,
 * then a camera rig on its look point, and a figure from the first skin as its visible model. The
 * components added after that are handed the body's own controller and abilities, so that they all
 * act on one character. Feeler describes the two short casts used to sense obstacles.
 */
namespace ToteTown.Content.Demo;

/// <summary>The demo's character: the avatar's body with the abilities that the two worlds leave out.</summary>
static class DemoRunner
{
    public static void Build()
    {
        var body = new AvatarBody();
        var rig = new CameraRig(body.LookPoint);
        WorldButtonBoard.Build(rig.Camera, body.Character.Require<NearestClicker>());
        var figure = SkinModels.All[0].Build(ground: Layers.Ground).SceneObject;
        // Drops the figure's own world pose, so that it sits where the graphic is and turns with
        // it.
        figure.Transform.SetParent(body.Graphic.Transform, keepWorldPose: false);

        var (character, controller) = (body.Character, body.Controller);
        body.Ability<CharacterGlide>().Enabled = true;
        // Both casts look for ground, one just above the feet at 0.05 and one at 0.8, so a low
        // edge can meet the first and pass under the second.
        character.Add(new CharacterMoveObstacle
        {
            graphic = body.Graphic.Transform,
            lowerCast = Feeler(height: 0.05f),
            upperCast = Feeler(height: 0.8f),
            upForce = 6,
            minAngle = 60,
        });

        character.Add(new NearestCalculatorZeg { target = character.Transform });
        character.Add(new DemoMovementController { controller = controller, flyAbility = body.Ability<CharacterFly>() });
        character.Add(new DemoGraphicRotator { controller = controller, rotator = body.Rotator, ladderCheck = body.LadderCheck });
        character.Add(new LockView2D { move2DAbility = body.Ability<CharacterMove2D>(), cameraTarget = rig.Pivot });
        character.Add(new DemoAnimatorController
        {
            animator = figure.Add<DemoCharacterAnimator>(),
            controller = controller,
            ladderCheck = body.LadderCheck,
            jumpAbility = body.Ability<CharacterJump>(),
            climbAbility = body.Ability<CharacterClimb>(),
            landHardVelocity = -20,
            landNormalVelocity = -6,
        });
    }

    /// <summary>
    /// Starts on the body's axis, so the distance has to include the radius; the cast reaches 0.1
    /// past the body's surface.
    /// </summary>
    static CastConfig Feeler(float height) => new()
    {
        Layer = Layers.Ground,
        IgnoreTrigger = true,
        StartOffset = Vector3.Up * height,
        Distance = AvatarBody.Radius + 0.1f,
    };
}
