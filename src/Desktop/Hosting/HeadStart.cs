using System.Globalization;
using Autofac;
using Lumeric.Desktop.Rendering.UI;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Desktop.Hosting;

/// <summary>Shortens start-up by doing its independent parts side by side.</summary>
public static class HeadStart
{
    // Enough for the loading screen to ask for everything, so that its bar runs while the first pictures are rasterised.
    private const int UnseenFrames = 30;
    private const int UnseenFrameRate = 1000;

    /// <summary>Pays on workers for the first use of what every start needs. It may precede the runtime.</summary>
    public static void WarmUpLibraries(AppDefinition app)
    {
        Task.Run(WarmUpContainer);
        Task.Run(() => JsonConvert.DeserializeObject<WexloConfig>("{}", GameJson.CreateSettings()));
        SpritePainter.WarmUp();
        Task.Run(WarmUpDates);
        foreach (var assembly in app.Assemblies.Prepend(typeof(Runtime).Assembly)) Task.Run(() => AssetMarks.In(assembly));
    }

    /// <summary>Runs warm-ups on workers. A fault in one is left for the real work to meet and report.</summary>
    public static void WarmUp(IEnumerable<Action> warmUps)
    {
        foreach (var work in warmUps) Task.Run(work);
    }

    /// <summary>
    /// Starts the game on another thread while this one, which alone may, opens the window. Returns when both are done.
    /// </summary>
    internal static GameWindow StartBeside(Runtime runtime, AppDefinition app, FramePacer pacer, Func<GameWindow> openWindow)
    {
        WarmUp(app.WarmUps);
        var gameContext = SynchronizationContext.Current;
        var starting = Task.Factory.StartNew(() => Start(runtime, app, pacer, gameContext), TaskCreationOptions.LongRunning);
        try
        {
            return openWindow();
        }
        finally
        {
            starting.GetAwaiter().GetResult();
            runtime.MoveToThisThread();
        }
    }

    private static void WarmUpContainer()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<object>().AsImplementedInterfaces().AsSelf().SingleInstance();
        using var container = builder.Build();
        using var scope = container.BeginLifetimeScope(child => child.RegisterInstance(""));
        scope.Resolve<Func<IEnumerable<object>>>()();
    }

    // The first date read loads the culture data of the system's libraries, and the first local time the time zone.
    private static void WarmUpDates()
    {
        var invariant = CultureInfo.InvariantCulture;
        DateTime.TryParse(DateTime.UnixEpoch.ToString(invariant), invariant, out _);
        _ = TimeZoneInfo.Local;
    }

    private static void Start(Runtime runtime, AppDefinition app, FramePacer pacer, SynchronizationContext? gameContext)
    {
        SynchronizationContext.SetSynchronizationContext(gameContext);
        runtime.MoveToThisThread();
        runtime.Start();
        pacer.Skip();
        for (var i = 0; i < UnseenFrames; i++) runtime.Frame(pacer.WaitForFrame(UnseenFrameRate));
        WarmUp(app.LaterWarmUps);
    }
}
