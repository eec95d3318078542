/*
 * Gathers registrations through Consider, which must come before Start, where they are resolved
 * from the scope and initialised. Start publishes the tickables last, for Tick to walk. Stop
 * disposes the services and empties both arrays, so a later Tick or Stop does nothing.
 */
using Autofac;
using Autofac.Core;
using Autofac.Core.Resolving.Pipeline;

namespace Lumeric.Engine.Composition;

/// <summary>
/// Eager creation and the initialise, tick and dispose hooks of one container's own services, in registration order.
/// </summary>
internal sealed class ServiceHooks
{
    internal const string EagerKey = "Lumeric.Eager";
    internal const string LastKey = "Lumeric.RunLast";

    private readonly List<IComponentRegistration> registrations = [];
    private ITickable[] tickables = [];
    private IDisposable[] disposables = [];

    public void Consider(IComponentRegistration registration)
    {
        // A registration that targets another is left out, and one offered twice is kept once.
        if (registration.Target == registration && !registrations.Contains(registration)) registrations.Add(registration);
    }

    public void Start(ILifetimeScope scope)
    {
        foreach (var eager in registrations.Where(registration => registration.Metadata.ContainsKey(EagerKey)))
            Resolve(scope, eager);

        var initializables = ResolveAll<IInitializable>(scope);
        disposables = ResolveAll<IDisposable>(scope);
        var ticking = ResolveAll<ITickable>(scope);
        // If one throws, tickables stays empty, so Tick calls nothing, while Stop still disposes
        // what was resolved.
        foreach (var initializable in initializables) initializable.Initialize();
        tickables = ticking;
    }

    public void Tick()
    {
        foreach (var tickable in tickables) Log.Guard(tickable, static tickable => tickable.Tick());
    }

    public void Stop()
    {
        foreach (var disposable in disposables) Log.Guard(disposable.Dispose);
        tickables = [];
        disposables = [];
    }

    private static object Resolve(ILifetimeScope scope, IComponentRegistration registration)
    {
        // Names this exact registration, where resolving by service type would give the default
        // one.
        var source = new ServiceRegistration(ServicePipelines.DefaultServicePipeline, registration);
        return scope.ResolveComponent(new ResolveRequest(registration.Services.First(), source, []));
    }

    /// <summary>
    /// False sorts before true and OrderBy is stable, so LastKey services come last and the rest
    /// keep their order. An instance behind two registrations appears once.
    /// </summary>
    private T[] ResolveAll<T>(ILifetimeScope scope) where T : class =>
    [
        .. registrations
            .Where(registration => registration.Services.Contains(new TypedService(typeof(T))))
            .OrderBy(registration => registration.Metadata.ContainsKey(LastKey))
            .Select(registration => (T)Resolve(scope, registration))
            .Distinct<T>(ReferenceEqualityComparer.Instance),
    ];
}
