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

        /// <summary>A podium for something on offer. Returns the top, which turns, and scales what is put on it.</summary>
        public Transform Turntable(Color color, float scale)
        {
            const float Height = 0.6f, Radius = 1.6f;
            parent.Showing(mesh => mesh
                .Cone(color, Radius, Height, Radius - 0.15f).At(0, Height / 2, 0)
                .Torus(Palette.Money, Radius - 0.15f, 0.1f).At(0, Height, 0)
                .Cylinder(Palette.Panel, Radius - 0.2f, 0.04f).At(0, Height, 0), moves: true);
            parent.Piece("Guard", Vector3.Zero, layer: Layers.Barrier)
                .Add(new CylinderCollider { Radius = Radius, Height = 3, Center = Vector3.Up * 1.5f });
            var table = parent.AddChild("Turntable", Vector3.Up * (Height + 0.02f));
            table.Transform.LocalScale = new(scale);
            table.Add(new SpinningAnim { spinY = true, timeDo = 9 });
            return table.Transform;
        }

        /// <summary>A sign painted on the ground, to be read from the object's front.</summary>
        public WorldCanvas FloorSign(float height)
        {
            var sign = parent.Sign(Vector3.Up * height);
            (sign.FacesCamera, sign.MaxDistance) = (false, 22);
            sign.Transform.LocalEulerAngles = new(90, 180, 0);
            return sign;
        }
    }
}
