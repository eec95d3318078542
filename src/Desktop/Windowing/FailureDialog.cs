using Lumeric.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Lumeric.Desktop.Windowing;

/// <summary>Says in a window why the game cannot run, for a player who started it from an icon and sees no terminal.</summary>
public static unsafe class FailureDialog
{
    /// <summary>Returns when the player closes it, or at once where there is no display to show it on.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, message, null);
}
