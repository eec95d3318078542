/*
 * Feeds hand-made SDL events to an InputTranslator and checks the game input that comes out, where
 * null means that the event is dropped. The shared translator has a window of 1000 by 800, whose
 * picture is 600 wide between the bars. Window positions count down from the top, game positions
 * up from the bottom of the picture.
 */
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Lumeric.Desktop.Tests.Windowing;

public sealed class InputTranslatorTests
{
    // Bars 200 pixels wide stand on either side.
    private readonly InputTranslator translator = new(Viewport.Fit(new PixelSize(1000, 800)), windowHeight: 800, density: 1);

    /// <summary>
    /// x = 500 lies in the picture and x = 100 on the left bar. A release there still counts, or a
    /// press that began in the picture would never end.
    /// </summary>
    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, true, 500, InputKind.PointerDown)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, true, 500, null)]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, true, 100, null)]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, false, 100, InputKind.PointerUp)]
    public void Only_the_left_button_presses_and_only_a_release_counts_on_a_bar(
        SDLButton button, bool down, float x, InputKind? expected)
    {
        var type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;

        var input = translator.Translate(new() { button = new() { type = type, button = (byte)button, down = down, x = x } });

        Assert.Equal(expected, input?.Kind);
    }

    [Fact]
    public void The_wheel_turns_where_the_pointer_is()
    {
        var input = translator.Translate(
            new() { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -2, mouse_x = 250, mouse_y = 100 } });

        // 250 less the bar of 200 gives 50, and 800 - 100 gives 700.
        Assert.Equal(new InputEvent(InputKind.Wheel, new Vector2(50, 700), new Vector2(0, -2)), input);
    }

    /// <summary>
    /// The pointer at (100, 100) is 860 below the top of the old window. In a window 700 high that
    /// is 700 - 860 = -160, below the picture. At 1200 wide the left bar is 337, so x becomes 100 -
    /// 337 = -237. At density 2 both distances double to 200.
    /// </summary>
    [Theory]
    [InlineData(300, 700, 1, 100, -160)]   // smaller
    [InlineData(1200, 700, 1, -237, -160)] // bars at the sides
    [InlineData(540, 960, 2, 200, 200)]    // a denser display
    public void After_a_resize_a_pointer_that_stayed_put_is_where_it_is_in_the_window(
        int width, int height, float density, float x, float y)
    {
        var before = new InputTranslator(Viewport.Fit(new PixelSize(540, 960)), windowHeight: 960, density: 1);
        var window = new PixelSize((int)(width * density), (int)(height * density));
        var after = new InputTranslator(Viewport.Fit(window), windowHeight: height, density: density);

        Assert.Equal(new Vector2(x, y), after.Relocate(new Vector2(100, 100), before));
        Assert.False(after.Agrees(before));
    }

    /// <summary>
    /// Escape is dropped when it repeats, Backspace is not, and F5 gives no input even at its first
    /// press.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_F5, false, null)]
    public void Only_editing_keys_repeat_while_held(SDL_Keycode code, bool repeat, Key? expected)
    {
        var input = translator.Translate(new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = code, repeat = repeat } });

        Assert.Equal(expected, input?.Key);
    }
}
