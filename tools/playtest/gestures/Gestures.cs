/*
 * Turns hands into input by setting keys, stick, pointer and wheel on play.Input and stepping
 * frames in between, so that the game runs with each state. Tap is a Hold and Click is a Drag,
 * both of zero seconds, while Drag and Scroll move the pointer through Hover. Each gesture ends
 * with a step and returns the playthrough, so calls can be chained.
 */
namespace ToteTown.Playtest;

/// <summary>What a player's hands do, each over the frames that it takes. Points are pixels from the bottom left.</summary>
public static class Gestures
{
    extension(Playthrough play)
    {
        public Playthrough Tap(Key key) => play.Hold(seconds: 0, key);

        public Playthrough Hold(float seconds, params ReadOnlySpan<Key> keys)
        {
            play.Input.Press(keys);
            play.Wait(seconds);
            play.Input.Release(keys);
            return play.Step();
        }

        public Playthrough PushStick(Vector2 direction, float seconds)
        {
            play.Input.Stick = direction;
            play.Wait(seconds);
            // Set back before the last step, so that one frame runs with the stick at rest.
            play.Input.Stick = Vector2.Zero;
            return play.Step();
        }

        public Playthrough Hover(Vector2 point)
        {
            play.Input.Pointer = point;
            return play.Step();
        }

        public Playthrough Click(Vector2 point) => play.Drag(point, point, seconds: 0);

        public Playthrough Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
        {
            // Hover steps a frame before the button goes down, so the pointer already rests on the
            // starting point when the press begins.
            play.Hover(from).Input.IsPointerDown = true;
            int frames = play.FramesIn(seconds);
            // Counts to frames inclusive, so both ends are touched: 10 frames make 11 positions,
            // at shares 0, 0.1 and so on to 1.
            for (int i = 0; i <= frames; i++) play.Hover(Vector2.Lerp(from, to, (float)i / frames));
            play.Input.IsPointerDown = false;
            return play.Step();
        }

        /// <summary>Positive notches turn the wheel away from the player.</summary>
        public Playthrough Scroll(Vector2 point, float notches)
        {
            play.Hover(point).Input.Scroll(notches);
            return play.Step();
        }
    }
}
