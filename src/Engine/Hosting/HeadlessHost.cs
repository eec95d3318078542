using System.Globalization;
using System.Runtime.CompilerServices;
using Lumeric.Engine.Audio;

namespace Lumeric.Engine.Hosting;

/// <summary>
/// Runs a game without a window, frame by frame, on a manual clock and a fixed seed. Create it on the thread that steps it.
/// Disposing it throws if the game logged an error that nobody took with <see cref="TakeErrors"/>.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private const float DefaultTimeout = 60;

    private static readonly AsyncLocal<Action<HeadlessHost>?> CreatingHandlers = new();

    private readonly AppDefinition app;
    private readonly List<LogEntry> log = [];
    private readonly List<string> errors = [];
    private readonly Lazy<HttpClient> http = new();
    private readonly IAudioOutput audioOutput;
    private readonly bool ownsDataDirectory;
    private (Vector2 Size, float Density, Letterbox Area) window;

    public HeadlessHost(AppDefinition? app = null, HeadlessOptions? options = null)
    {
        this.app = app ?? new();
        options ??= new();
        Options = options.Launch;
        Clock = options.Clock;
        Random = new Random(options.Seed);
        ScreenSize = options.ScreenSize;
        window = (ScreenSize, 1, new Letterbox(Vector2.Zero, ScreenSize));
        ContentDirectory = options.ContentDirectory;
        audioOutput = options.Audio ?? Audio;
        ownsDataDirectory = options.DataDirectory is null;
        DataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("lumeric-").FullName;
        CreatingHandlers.Value?.Invoke(this);
        Runtime = new Runtime(this, this.app);
        try
        {
            Runtime.Start();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>
    /// Given each host before its game starts, so that a tool can show games created by code that it runs, such as a test.
    /// A handler hears of the hosts created by the code that added it and by all that this code goes on to start, so
    /// that games which others run meanwhile in the process stay unheard.
    /// </summary>
    public static event Action<HeadlessHost>? Creating
    {
        add => CreatingHandlers.Value += value;
        remove => CreatingHandlers.Value -= value;
    }

    public event Action? FrameStarting;
    public event Action? FrameEnded;

    public Runtime Runtime { get; private set; }
    public LaunchOptions Options { get; }
    public ManualClock Clock { get; }
    public Random Random { get; set; }
    /// <summary>Set at once, behind the pointer's back; <see cref="ResizeWindow"/> resizes as the player's window does.</summary>
    public Vector2 ScreenSize { get; set; }
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public string ContentDirectory { get; }
    public string DataDirectory { get; }
    public SilentAudioOutput Audio { get; } = new();
    public HttpClient Http => http.Value;
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>How long each frame lasts, in seconds.</summary>
    public Func<float> FrameTime { get; set; } = () => 1 / 60f;

    /// <summary>Every console line so far.</summary>
    public IReadOnlyList<LogEntry> Lines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    TimeProvider IHost.Clock => Clock;
    IAudioOutput IHost.Audio => audioOutput;

    public T Resolve<T>() where T : notnull => (Runtime.Scenes.Active.Container ?? Runtime.Container).Resolve<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Workers take no game time, so that a run repeats on a machine of any speed.
            Runtime.Loop.MainThread.WaitForWorkers();
            var elapsed = FrameTime();
            Clock.Advance(TimeSpan.FromSeconds(elapsed));
            FrameStarting?.Invoke();
            Runtime.Frame(elapsed);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>
    /// Resizes the window that the game would stand in, as the desktop's does: after the input already posted, the window
    /// keeps its top left corner and the pointer its place in it, and the game's area is fitted in with bars. The game
    /// sees the change from the frame that reaches it. It starts as a window of the game's size at a density of 1.
    /// </summary>
    /// <param name="size">In the window's own units.</param>
    /// <param name="density">Pixels to a unit of the window's, which a move to a display of another density changes.</param>
    public void ResizeWindow(Vector2 size, float density = 1)
    {
        var before = window;
        window = (size, density, Letterbox.Fit(Vector2.Round(size * density)));
        Runtime.Input.PostResize(window.Area.Size, located =>
            window.Area.Locate(before.Area.Unlocate(located, before.Size.Y, before.Density), size.Y, density));
    }

    /// <summary>
    /// Minimises the window that the game would stand in, as the desktop's does: after the input already posted, the
    /// pointer is lost, and the game pauses until <see cref="RestoreWindow"/>.
    /// </summary>
    public void MinimiseWindow()
    {
        Runtime.Input.PostPointerLost();
        Runtime.SetPaused(true);
    }

    public void RestoreWindow() => Runtime.SetPaused(false);

    /// <summary>Another window takes the focus, as on the desktop: after the input already posted, the pointer is lost.</summary>
    public void LoseFocus() => Runtime.Input.PostPointerLost();

    public void Advance(double seconds)
    {
        for (var end = Runtime.Loop.UnscaledTime + seconds; Runtime.Loop.UnscaledTime < end;) Step();
    }

    /// <summary>
    /// Steps until a condition holds, and throws if it does not within <paramref name="timeout"/> game seconds.
    /// </summary>
    public void RunUntil(
        Func<bool> condition, double timeout = DefaultTimeout, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var end = Runtime.Loop.UnscaledTime + timeout; !condition(); Step())
        {
            if (Runtime.Loop.UnscaledTime > end) throw new TimeoutException($"After {timeout} s, still waiting for: {what}");
        }
    }

    /// <summary>Steps until a task ends, and throws what it threw.</summary>
    /// <param name="realTime">Lets frames take their real time, for a task that waits for a real server.</param>
    public void Run(Task task, double timeout = DefaultTimeout, bool realTime = false)
    {
        RunUntil(() => task.IsCompleted || (realTime && EndsWithinAFrame()), timeout, "a task");
        task.GetAwaiter().GetResult();

        bool EndsWithinAFrame() => Task.WaitAny([task], TimeSpan.FromSeconds(FrameTime())) == 0;
    }

    /// <inheritdoc cref="Run"/>
    public T Run<T>(Task<T> task, double timeout = DefaultTimeout, bool realTime = false)
    {
        Run((Task)task, timeout, realTime);
        return task.Result;
    }

    /// <summary>Ends the game and starts it again on the same data folder.</summary>
    /// <param name="quitFirst">False to end it as if it were killed.</param>
    /// <param name="whileStopped">Runs between the two, for example to move the clock or to damage a file.</param>
    public void Restart(bool quitFirst = true, Action? whileStopped = null)
    {
        if (quitFirst) Runtime.Quit();
        Runtime.Dispose();
        whileStopped?.Invoke();
        Runtime = new Runtime(this, app);
        Runtime.Start();
    }

    /// <summary>The errors logged since the last call, which thereby count as expected.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (log)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    /// <summary>Empties <see cref="Lines"/>, which would otherwise be the one thing that grows in a long run.</summary>
    public void ForgetLines()
    {
        lock (log)
        {
            log.Clear();
            log.TrimExcess();
        }
    }

    public void WriteLog(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Severity == Severity.Error) errors.Add(entry.Message);
        }
    }

    public void Dispose()
    {
        Close();
        if (TakeErrors() is [_, ..] unexpected)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', unexpected.Distinct().Take(5))}");
    }

    private void Close()
    {
        Runtime.Dispose();
        if (http.IsValueCreated) Http.Dispose();
        if (ownsDataDirectory && Directory.Exists(DataDirectory)) Directory.Delete(DataDirectory, recursive: true);
    }
}
