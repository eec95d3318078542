using Lumeric.Desktop.Rendering.UI;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;

namespace Lumeric.Desktop.Hosting;

/// <summary>Shortens start-up by doing its independent parts side by side.</summary>
public static class HeadStart
{
    // Enough for the loading screen to ask for everything, so that its bar runs while the first pictures are rasterised.
    private const int UnseenFrames = 8;
    private const int UnseenFrameRate = 250;

    /// <summary>Runs the app's warm-ups and the renderer's on workers. A fault is left for the real work to meet and report.</summary>
    public static void WarmUp(AppDefinition app)
    {
        SpritePainter.WarmUp();
        foreach (var work in app.WarmUps) Task.Run(work);
    }

    /// <summary>Starts the game on another thread while this one, which alone may, opens the window. Returns when both are done.</summary>
    internal static GameWindow StartBeside(Runtime runtime, Func<GameWindow> openWindow)
    {
        var gameContext = SynchronizationContext.Current;
        var starting = Task.Factory.StartNew(() => Start(runtime, gameContext), TaskCreationOptions.LongRunning);
        try
        {
            return openWindow();
        }
        finally
        {
            starting.GetAwaiter().GetResult();
        }
    }

    private static void Start(Runtime runtime, SynchronizationContext? gameContext)
    {
        SynchronizationContext.SetSynchronizationContext(gameContext);
        runtime.Start();
        var pacer = new FramePacer();
        for (var i = 0; i < UnseenFrames; i++) runtime.Frame(pacer.WaitForFrame(UnseenFrameRate));
    }
}
