/*
 * Supplies constructor parameters and marked members from an Autofac context, by two routes.
 * Prepare hooks into a registration, so that Autofac builds the object and Inject then fills its
 * members; Create picks and calls the constructor itself before the same Inject. Both look first
 * for a service keyed by the receiving class, through ReservedFor. Two static tables are shared by
 * all callers: the marked members of each type, and the objects already injected.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Autofac;
using Autofac.Core;
using Autofac.Core.Activators.Reflection;
using Autofac.Core.Resolving.Pipeline;

namespace Lumeric.Engine.Composition;

/// <summary>
/// Hands services to constructors and marked members, preferring those registered only for the receiving class.
/// </summary>
internal static class Injector
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one class. Reflection does not return a base class's private
    /// members through a derived type, so MarkedMembers climbs the hierarchy itself.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Filled as types are first met, by every game in the process, each on its own thread.
    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MembersByType = [];
    /// <summary>
    /// Compares keys by reference and holds them weakly, so remembering an object does not keep it
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<object, object?> Injected = [];

    /// <summary>Makes Autofac follow the same rules for a class that it creates itself.</summary>
    public static void Prepare(IComponentRegistration registration)
    {
        // Instances and lambda registrations have no constructor for Autofac to choose, so they
        // are left as they are.
        if (registration.Activator is not ReflectionActivator { LimitType: var consumer }) return;

        // Claims a parameter only when a reserved service exists; otherwise Autofac's usual rules
        // apply.
        var reserved = new ResolvedParameter(
            (parameter, context) => ReservedFor(context, consumer, parameter.ParameterType) is not null,
            (parameter, context) => Resolve(context, consumer, parameter.ParameterType));
        registration.PipelineBuilding += (_, pipeline) => pipeline.Use(PipelinePhase.ParameterSelection, (context, next) =>
        {
            // The parameter must be in place before next, which goes on to activate the object.
            // Members can be filled only afterwards, once there is an instance.
            context.ChangeParameters(context.Parameters.Append(reserved));
            next(context);
            if (context.Instance is not null) Inject(context.ActivationScope, context.Instance);
        });
    }

    public static object Create(IComponentContext context, Type type, object[] arguments)
    {
        // The public constructor with the most parameters wins, whether or not they can all be
        // resolved.
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        // The arguments are copied to a list because Fill removes those it uses.
        var filled = Fill(context, type, constructor, [.. arguments]);
        // Without DoNotWrapExceptions, a constructor's own exception would arrive inside a
        // TargetInvocationException.
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, filled, null);
        Inject(context, instance);
        return instance;
    }

    public static void Inject(IComponentContext context, object target)
    {
        // Reservations go by the runtime class, even for members declared in a base class.
        var type = target.GetType();
        var members = MarkedMembers(type);
        // The object is marked before its members are filled, so a nested or repeated call returns
        // here and marked methods do not run again.
        if (members.Length == 0 || !Injected.TryAdd(target, null)) return;

        foreach (var member in members)
        {
            if (member is FieldInfo field) field.SetValue(target, Resolve(context, type, field.FieldType));
            else if (member is PropertyInfo property) property.SetValue(target, Resolve(context, type, property.PropertyType));
            else if (member is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Fill(context, type, method, []), null);
        }
    }

    private static object?[] Fill(IComponentContext context, Type consumer, MethodBase method, List<object> given) =>
        Array.ConvertAll(method.GetParameters(), parameter =>
        {
            // Each argument serves one parameter: given "x" and "y", two string parameters receive
            // them in that order.
            if (given.Find(parameter.ParameterType.IsInstanceOfType) is { } argument && given.Remove(argument)) return argument;

            // A default value is used only when the parameter's type is not registered.
            return parameter.HasDefaultValue && !context.IsRegistered(parameter.ParameterType)
                ? parameter.DefaultValue
                : Resolve(context, consumer, parameter.ParameterType);
        });

    private static object Resolve(IComponentContext context, Type consumer, Type service) =>
        context.ResolveService(ReservedFor(context, consumer, service) ?? new TypedService(service));

    private static Service? ReservedFor(IComponentContext context, Type consumer, Type service)
    {
        var reserved = new KeyedService(consumer, service);
        // Autofac can answer a keyed request for a collection with an empty one, which would pass
        // for a reservation. Arrays and generic types therefore go straight to the general
        // service.
        var isCollection = service.IsArray || service.IsGenericType;
        return !isCollection && context.IsRegisteredService(reserved) ? reserved : null;
    }

    /// <summary>Base classes first, and within a class the methods last.</summary>
    private static MemberInfo[] MarkedMembers(Type? type)
    {
        if (type is null) return [];
        if (MembersByType.TryGetValue(type, out var known)) return known;

        // Methods come last so that they can use the fields and properties filled before them;
        // false sorts before true.
        var own = type.GetMembers(OwnMembers).Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false));
        // Two threads may both work out the same type, but they store equal lists, so either may
        // win.
        return MembersByType[type] = [.. MarkedMembers(type.BaseType), .. own.OrderBy(member => member is MethodInfo)];
    }
}
