using System.Globalization;
using System.Reflection;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.Preferences;
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Hosting;

/// <summary>
/// One running game, on the thread that created it. A process may run several, each on its own thread; see
/// <see cref="CurrentOrNull"/> for which one the static facade serves.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly AppDefinition app;
    private readonly Dictionary<Type, object> systems = [];
    private readonly Dictionary<object, object?> locals = [];

    // The game's workers may reach its systems and locals as well as its own thread, so both are under one lock.
    private readonly Lock ownState = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private Container? container;
    private bool hasQuit;
    private volatile bool isDisposed;
    private int threadId;

    /// <exception cref="StartupException">Another game is using the data folder.</exception>
    public Runtime(IHost host, AppDefinition app)
    {
        if (RunningGames.HasOwn) throw new InvalidOperationException("Another game is still running in this process.");

        this.app = app;
        Host = host;
        Assemblies = [.. app.Assemblies.Prepend(typeof(Runtime).Assembly).Distinct()];
        Preferences = new PreferenceStore(host.DataDirectory, this);

        RunningGames.Add(this);
        GameThread.Claim(this);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(Loop.MainThread);
        Loop.Add(FramePhase.Input, BeginInput);
        System<ComponentScheduler>();
        Loop.Add(FramePhase.Update, Tick);
        System<WaitLists>();
        Loop.Add(FramePhase.BeforeDraw, () => Preferences.CommitDue(Loop.UnscaledTime));
        Scenes = new SceneManager(this);
    }

    /// <summary>A link for the game arrived while it was running. The one that launched it is in the host's options.</summary>
    public event Action<string>? DeepLinkActivated;

    /// <summary>
    /// The input of this frame has resized the game's area. Raised before anything hears that input, for those who follow
    /// the screen's size, so that they are ready for the pointer's positions at the new size.
    /// </summary>
    public event Action? Resized;

    /// <summary>
    /// The game whose frame, task or worker is running: the one that the calling code created or last called into, or
    /// was started from. Elsewhere, the game whose host has the process to itself, or null.
    /// </summary>
    public static Runtime? CurrentOrNull => RunningGames.Current;

    public static Runtime Current => CurrentOrNull ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }
    public IReadOnlyList<Assembly> Assemblies { get; }
    public FrameLoop Loop { get; } = new();
    public InputQueue Input { get; } = new();
    public AssetCatalogue Assets { get; } = new();
    public SceneManager Scenes { get; }
    public PreferenceStore Preferences { get; }

    /// <summary>The container of the whole game, the parent of the scenes'.</summary>
    public Container Container => container ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The pace that the game asks of its host, in frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then ends the game after the current frame.</summary>
    public bool IsQuitRequested { get; private set; }

    public int PendingWaitCount => System<WaitLists>().Update.Count;

    internal bool IsRunning => !isDisposed;

    /// <summary>The thread that runs the frames, or 0 once the game has ended.</summary>
    internal int ThreadId
    {
        get => Volatile.Read(ref threadId);
        set => Volatile.Write(ref threadId, value);
    }

    /// <summary>Reads the saved data, composes the services of the whole game and loads the first scene.</summary>
    public void Start()
    {
        Enter();
        Preferences.Load();
        Assets.Discover(Assemblies);
        app.RegisterAssets?.Invoke(Assets);

        container = new Container(parent: null);
        container.Build(builder =>
        {
            builder.RegisterRuntime(this);
            app.Install?.Invoke(builder);
        });
        container.Start();
        if (app.FirstScene is not null) Scenes.LoadAsync(app.FirstScene).WaitForCompletion();
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Frame(float elapsed)
    {
        Enter();
        Loop.Step(elapsed);
    }

    /// <summary>
    /// State of which a game has exactly one, such as the physics world. Made on first use, disposed with the game.
    /// </summary>
    public T System<T>() where T : class, new()
    {
        Enter();
        lock (ownState)
        {
            if (!systems.TryGetValue(typeof(T), out var system)) systems[typeof(T)] = system = new T();
            return (T)system;
        }
    }

    internal T? LocalOf<T>(GameLocal<T> local)
    {
        lock (ownState) return locals.TryGetValue(local, out var value) ? (T?)value : default;
    }

    internal void SetLocal<T>(GameLocal<T> local, T? value)
    {
        lock (ownState) locals[local] = value;
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;
        Enter();
        IsPaused = isPaused;

        // Nothing of the pointer is heard while paused, so a press that is held ends at the pause.
        if (isPaused) Input.PostPointerLost();
        Broadcast(component => component.RaisePause(isPaused));
        if (isPaused) Preferences.Save();
    }

    public void ActivateDeepLink(string url)
    {
        Enter();
        DeepLinkActivated?.Invoke(url);
    }

    public void RequestQuit()
    {
        Enter();
        IsQuitRequested = true;
    }

    /// <summary>
    /// Makes the calling thread the game thread. Start-up begins the game on one thread and goes on with it on another.
    /// </summary>
    public void MoveToThisThread()
    {
        Enter();
        GameThread.Claim(this);
    }

    /// <summary>
    /// Tells the game that it ends, and saves, also when the last write failed. Disposing without this is like being killed.
    /// </summary>
    /// <returns>Whether the values reached the disk; when not, what has been lost is logged as an error.</returns>
    public bool Quit()
    {
        if (hasQuit) return Preferences.Failure is null;
        hasQuit = true;
        Enter();
        Broadcast(component => component.RaiseQuit());
        Preferences.Save();
        if (Preferences.Failure is not { } failure) return true;

        Log.Error($"Progress since the last save is lost. It could not be saved in {failure.Folder}. {failure.Reason}");
        return false;
    }

    public void Dispose()
    {
        if (isDisposed) return;

        // Whoever disposes, the game's own parts see their game while they end.
        var outer = RunningGames.InFlow;
        Enter();
        Loop.MainThread.WaitForWorkers();
        Scenes.UnloadAll();
        container?.Stop();
        Scenes.Persistent.Unload();
        IDisposable[] ending;
        lock (ownState) ending = [.. systems.Values.OfType<IDisposable>().Reverse()];
        foreach (var system in ending) Log.Guard(system.Dispose);
        Preferences.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        isDisposed = true;
        RunningGames.Remove(this);
        RunningGames.Enter(outer == this ? null : outer);
        GameThread.Release(this);
    }

    /// <summary>
    /// Makes this game the current one in the calling code, as every public entry does before any of the game's code runs,
    /// so that this code, and the caller after it, see this game whichever game the caller had.
    /// </summary>
    private void Enter() => RunningGames.Enter(this);

    private void BeginInput()
    {
        Input.BeginFrame();
        if (Input.Resized is not { } size) return;

        Host.ScreenSize = size;
        Resized?.Invoke();
    }

    private void Tick()
    {
        container?.Tick();
        for (var i = 0; i < Scenes.Loaded.Count; i++) Scenes.Loaded[i].Container?.Tick();
    }

    private void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
            Log.Guard(component, callback);
    }
}
