namespace ToteTown.Content.Kit;

/// <summary>Small fittings for things that stand in a world.</summary>
public static class Fittings
{
    extension(SceneObject parent)
    {
        /// <summary>A group that shows some objects only while it is open, and others only while it is closed.</summary>
        public TogglerGroup Switching(SceneObject[] whenOpen, SceneObject[]? whenClosed = null) => parent.Add(new TogglerGroup
        {
            toggles =
            [
                .. whenOpen.Select(part => part.Add(new ActiveToggler { activeOnOpen = true })),
                .. (whenClosed ?? []).Select(part => part.Add<ActiveToggler>()),
            ],
        });

        /// <summary>A sign painted on the ground, to be read from the object's front.</summary>
        public WorldCanvas FloorSign(float height)
        {
            var sign = parent.Sign(Vector3.Up * height).Fixed(reach: 22);
            sign.Transform.LocalEulerAngles = new(90, 180, 0);
            return sign;
        }
    }
}
