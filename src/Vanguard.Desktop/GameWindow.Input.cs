/*
 * Turns SDL's event queue into calls on the world's InputState. Poll runs before the world steps:
 * it matches text input to what the world wants, drains the queue through Handle, then updates the
 * screen size and the pending icon. Pointer positions are converted to pixels, the unit in which
 * Size is given.
 */
namespace Vanguard.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Thirty milliseconds, in the unit of SDL's event timestamps.
    /// </summary>
    private const ulong EchoNanoseconds = 30_000_000;

    private static readonly Func<string> Clipboard = () => SDL_GetClipboardText() ?? "";

    private ulong pointerReleasedAt;

    /// <summary>Hands the world everything that has happened to the window since the last call.</summary>
    public void Poll(World world)
    {
        var input = world.Input;
        input.ReadClipboard = Clipboard;
        if (input.WantsText != SDL_TextInputActive(window))
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, input);
        // Read after the events, so that a resize among them counts for the next step.
        world.View.ScreenSize = Size;
        ShowIconOncePainted();
    }

    private void Handle(SDL_Event next, InputState input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a key held now would go to another window, and the key would stay
                // down here.
                input.ReleaseAll();
                break;
            // Repeats are caught before F11, so holding that key switches full screen only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.repeat:
                input.Repeat(KeyMap.Of(next.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.Press(KeyMap.Of(next.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.Release(KeyMap.Of(next.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(InPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // After a release at 1000 ms, a press at 1020 ms is dropped and one at 1030 ms
                // counts. The dropped press's own release is still handled, and starts the
                // interval again.
                if (IsEcho(next.button))
                    break;
                // Moved first, so that the press lands where the click was made even if no motion
                // event came before it.
                input.MovePointer(InPixels(next.button.x, next.button.y));
                input.Press(Key.Pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointerReleasedAt = next.button.timestamp;
                input.Release(Key.Pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(next.wheel.y);
                break;
        }
    }

    // Under a window manager that takes each press and hands it on, a click as short as a touchpad's tap arrives twice,
    // sooner than any finger could repeat it. The second would land on whatever the first had opened.
    private bool IsEcho(SDL_MouseButtonEvent press) => press.timestamp - pointerReleasedAt < EchoNanoseconds;

    /// <summary>
    /// At a pixel density of 2, the window position (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
