using Autofac;
using Autofac.Builder;
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Composition;

/// <summary>What installers can say beyond Autofac's own vocabulary.</summary>
public static class Registrations
{
    private const string SignalsKey = "Lumeric.Signals";

    public static void Install(this ContainerBuilder builder, IInstaller installer) => installer.InstallBindings(builder);

    public static void Install<T>(this ContainerBuilder builder) where T : IInstaller, new() => builder.Install(new T());

    /// <summary>One instance, known by its class and all its interfaces, and so taking part in the hooks it implements.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterService<T>(
        this ContainerBuilder builder) where T : notnull =>
        builder.RegisterType<T>().AsSelfAndInterfaces().SingleInstance();

    /// <summary>
    /// Unlike Autofac's "implemented interfaces", this includes <see cref="IDisposable"/>, which asks for the dispose hook.
    /// </summary>
    public static IRegistrationBuilder<T, TData, SingleRegistrationStyle> AsSelfAndInterfaces<T, TData>(
        this IRegistrationBuilder<T, TData, SingleRegistrationStyle> registration) where TData : IConcreteActivatorData
    {
        var type = registration.ActivatorData.Activator.LimitType;
        return registration.As([type, .. type.GetInterfaces()]);
    }

    /// <summary>Creates the service when its container starts, before any initialise hook.</summary>
    public static IRegistrationBuilder<T, TData, TStyle> Eager<T, TData, TStyle>(
        this IRegistrationBuilder<T, TData, TStyle> registration) =>
        registration.WithMetadata(ServiceHooks.EagerKey, true);

    /// <summary>Runs the service's hooks after those of all others in its container.</summary>
    public static IRegistrationBuilder<T, TData, TStyle> RunLast<T, TData, TStyle>(
        this IRegistrationBuilder<T, TData, TStyle> registration) =>
        registration.WithMetadata(ServiceHooks.LastKey, true);

    /// <summary>One instance of a service that only <paramref name="consumer"/> receives, in place of any general one.</summary>
    public static void RegisterOnlyFor(
        this ContainerBuilder builder, Type consumer, Type service, Func<IComponentContext, object> create) =>
        builder.Register(create).Keyed(consumer, service).SingleInstance();

    /// <inheritdoc cref="RegisterOnlyFor"/>
    public static void RegisterOnlyFor<TConsumer, TService>(
        this ContainerBuilder builder, Func<IComponentContext, TService> create) where TService : notnull =>
        builder.RegisterOnlyFor(typeof(TConsumer), typeof(TService), context => create(context));

    /// <summary>
    /// One component, made when first needed and put in the container's scene; for the game's container, among the objects
    /// that survive every load. A component that the scene already holds is registered as an instance instead.
    /// </summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder, Func<T> create) where T : Component =>
        builder.RegisterComponent(_ => create());

    /// <summary>The same, for a component that takes its services through its constructor.</summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder) where T : Component =>
        builder.RegisterComponent(_ => Container.Current.Instantiate<T>());

    /// <summary>The same, for a component that is made from the services of the container that creates it.</summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder, Func<IComponentContext, T> create) where T : Component =>
        builder.Register(context =>
        {
            var container = context.Resolve<Container>();
            var scenes = context.Resolve<SceneManager>();
            var scene = scenes.Loaded.FirstOrDefault(loaded => loaded.Container == container) ?? scenes.Persistent;
            var component = create(context);
            if (component.Node.Parent is null) scene.Add(component);
            return component;
        }).SingleInstance();

    public static void DeclareSignal<T>(this ContainerBuilder builder) => builder.DeclareSignal(typeof(T));

    public static void DeclareSignal(this ContainerBuilder builder, Type signal) => builder.DeclaredSignals().Add(signal);

    internal static List<Type> DeclaredSignals(this ContainerBuilder builder)
    {
        builder.Properties.TryAdd(SignalsKey, new List<Type>());
        return (List<Type>)builder.Properties[SignalsKey]!;
    }
}
