namespace ToteTown.Content.Kit;

/// <summary>Says where a widget goes. Each call returns the widget, so they chain.</summary>
public static class Placement
{
    extension<T>(T widget) where T : UIComponent
    {
        /// <summary>Puts its <paramref name="anchor"/> point at an offset from the same point of its parent. +Y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.RectTransform.Pin(anchor, new(x, y), widget.RectTransform.Size);
            return widget;
        }

        /// <summary>Puts its middle at an offset from its parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts its middle on a point of its parent's rim, as for a badge.</summary>
        public T Astride(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).RectTransform.Pivot = Anchor.Center;
            return widget;
        }

        /// <summary>Spans its parent's width, <paramref name="y"/> from the top, the middle or the bottom.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = 0)
        {
            var rect = widget.RectTransform;
            rect.Pin(anchor with { X = 0.5f }, new(0, y), new(-2 * margin, rect.Size.Y));
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return widget;
        }

        public T Filling(Edges margin = default)
        {
            widget.RectTransform.Stretch(margin);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.RectTransform.Size = new(width, height);
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Transform.LocalEulerAngles = new(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>The world's floating signs fade away behind it.</summary>
        public T CoveringSigns()
        {
            widget.SceneObject.Add<SignCover>();
            return widget;
        }

        /// <summary>It stands under the day clock, and the time played gives way to it while it shows.</summary>
        public T UnderTheClock()
        {
            widget.SceneObject.Add<UnderTheClock>();
            return widget;
        }

        /// <summary>The floating buttons of the world step aside while it shows.</summary>
        public T KeepingButtonsOff()
        {
            widget.SceneObject.Add<ButtonKeepOut>();
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Solid()
        {
            graphic.RaycastTarget = true;
            return graphic;
        }
    }
}
