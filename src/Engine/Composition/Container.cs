using Autofac;
using Autofac.Core;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Composition;

/// <summary>The services of the game, or of one scene on top of those.</summary>
public sealed class Container
{
    private readonly Container? parent;
    private readonly ServiceHooks hooks = new();
    private ILifetimeScope? scope;

    internal Container(Container? parent) => this.parent = parent;

    /// <summary>The active scene's container, from the moment its installer runs; without one, the game's.</summary>
    public static Container Current => Runtime.Current.Scenes.Active.Container ?? Runtime.Current.Container;

    /// <summary>While a scene's installer still runs, this is the game's scope.</summary>
    public ILifetimeScope Scope => scope ?? parent?.Scope
        ?? throw new InvalidOperationException("Nothing can be resolved while the services are being registered.");

    public T Resolve<T>() where T : notnull => Scope.Resolve<T>();

    public object Resolve(Type type) => Scope.Resolve(type);

    /// <summary>
    /// Creates and injects a class that need not be registered. The arguments go to the parameters that they fit.
    /// </summary>
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    /// <inheritdoc cref="Instantiate{T}"/>
    public object Instantiate(Type type, params object[] arguments) => Injector.Create(Scope, type, arguments);

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object. Doing so twice is harmless.</summary>
    public void Inject(object target) => Injector.Inject(Scope, target);

    internal void Build(Action<ContainerBuilder> install)
    {
        if (parent is not null)
        {
            parent.Scope.BeginLifetimeScope(builder => Configure(builder, install));
            return;
        }

        var rootBuilder = new ContainerBuilder();
        rootBuilder.RegisterInstance(new SignalBus());
        Configure(rootBuilder, install);
        rootBuilder.Build();
    }

    internal void Start() => hooks.Start(Scope);

    internal void Tick() => hooks.Tick();

    /// <summary>Runs the dispose hooks. Autofac's own disposal is not used: it would also reach what asked for no hook.</summary>
    internal void Stop() => hooks.Stop();

    private void Configure(ContainerBuilder builder, Action<ContainerBuilder> install)
    {
        builder.RegisterInstance(this);
        builder.ComponentRegistryBuilder.Registered += PrepareRegistration;

        // The first build callback, so that those of the installers find the scope and every signal in place.
        builder.RegisterBuildCallback(built =>
        {
            scope = built;
            foreach (var signal in builder.DeclaredSignals()) built.Resolve<SignalBus>().Declare(signal);
        });
        install(builder);
    }

    private void PrepareRegistration(object? sender, ComponentRegisteredEventArgs added)
    {
        // What Autofac adds after the build are adapters, and stand-ins for the parent's services.
        if (scope is not null) return;

        hooks.Consider(added.ComponentRegistration);
        Injector.Prepare(added.ComponentRegistration);
    }
}
