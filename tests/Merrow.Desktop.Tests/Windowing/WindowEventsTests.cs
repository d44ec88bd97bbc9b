/*
 * Pushes finger events into SDL's own queue, lets WindowEvents deliver them to a run's input, and
 * checks the pointer that results. The local Touch does the three steps in order: push, deliver,
 * then step the run. Positions are given as fractions of the window.
 */
using Merrow.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;

namespace Merrow.Desktop.Tests.Windowing;

[Collection(nameof(OffscreenHost))]
public class WindowEventsTests
{
    [Fact]
    public void TheFirstFingerIsThePointerUntilItLifts()
    {
        using var window = GlWindow.Hidden();
        using var run = new TestRun();
        var (events, input) = (new WindowEvents(window, window.Pixels, run.Run), run.Run.Input);
        var size = window.Pixels.ToVector();

        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, 0.25f, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 2, 0.5f, 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 2, 0.75f, 0.5f);
        Touch(SDL_EVENT_FINGER_UP, finger: 2, 0.75f, 0.5f);
        // Finger 2 has come, moved and gone without effect. SDL counts y from the top and the
        // input from the bottom, so 0.25 becomes 0.75.
        Assert.Equal((true, size * new Vector2(0.25f, 0.75f)), (input.IsDown, input.Position));

        Touch(SDL_EVENT_FINGER_CANCELED, finger: 1, 0.25f, 0.25f);
        Assert.False(input.IsDown);

        // A cancelled finger counts as lifted, so a new one can press again.
        Touch(SDL_EVENT_FINGER_DOWN, finger: 3, 0.5f, 0.5f);
        Assert.Equal((true, size / 2), (input.WasPressed, input.Position));

        unsafe void Touch(SDL_EventType type, ulong finger, float x, float y)
        {
            var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
            SDL3.SDL_PushEvent(&touch);
            events.Deliver();
            run.Step();
        }
    }
}
