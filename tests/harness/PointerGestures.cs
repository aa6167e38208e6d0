namespace ToteTown.Tests;

/// <summary>A hand on the pointer. Points are screen pixels from the bottom left.</summary>
public static class PointerGestures
{
    extension(TestEngine engine)
    {
        /// <summary>Presses at the first point, passes the others a frame apart, and lets go.</summary>
        public TestEngine Stroke(params Vector2[] points)
        {
            engine.Input.IsPointerDown = true;
            foreach (var point in points)
            {
                engine.Input.Pointer = point;
                engine.Step();
            }
            engine.Input.IsPointerDown = false;
            return engine.Step();
        }

        /// <summary>Clicks where a widget lies, whatever is there to take the click.</summary>
        public TestEngine Click(Component widget) => engine.Stroke(widget.RectTransform.ScreenRect.Center);

        public TestEngine Drag(Vector2 from, Vector2 to, float seconds)
        {
            float frames = MathF.Round(seconds / engine.FrameLength);
            return engine.Stroke([.. Enumerable.Range(0, (int)frames + 1).Select(i => Vector2.Lerp(from, to, i / frames))]);
        }
    }
}
