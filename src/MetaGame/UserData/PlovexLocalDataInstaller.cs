/*
 * Creates one instance of each saved record and binds it, then binds the controllers. A record
 * that names a controller is registered for that controller alone; the others can be resolved by
 * class. The same instances go to UserDataManager, so loading fills the objects that the
 * controllers hold.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.UserData;

namespace Lumeric.MetaGame.UserData;

/// <summary>Finds and binds every saved record and data controller of the app, so that a new one needs no line here.</summary>
public sealed class PlovexLocalDataInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        BindLocalData(builder);
        BindAllController(builder);
    }

    private static void BindLocalData(ContainerBuilder builder)
    {
        var types = ReflectionUtils.GetAllDerivedTypes<ILocalData>();
        // The array fixes the instances; a lazy query would create a second set when enumerated
        // again. Each record class needs a public parameterless constructor, or CreateInstance
        // throws.
        var records = types.Select(Activator.CreateInstance).Cast<ILocalData>().ToArray();
        foreach (var record in records) Bind(builder, record);
        builder.RegisterType<UserDataManager>().WithParameter(TypedParameter.From(records)).SingleInstance();
    }

    private static void Bind(ContainerBuilder builder, ILocalData record)
    {
        var type = record.GetType();
        // Matches only when ControllerType isn't null.
        if (record is IPlovexLocalData { ControllerType: { } controller })
        {
            builder.RegisterOnlyFor(controller, type, _ => record);
            return;
        }

        builder.RegisterInstance(record).As(type);
        // Plain ILocalData records need no controller, so they cause no message.
        if (record is not IPlovexLocalData) return;

        // The log service can't be resolved until the container is built, so the message waits for
        // the callback.
        builder.RegisterBuildCallback(scope => scope.Resolve<ILogService>()
            .Error($"Waring, the local data {type.Name} has no controller, consider to create new controller"));
    }

    private static void BindAllController(ContainerBuilder builder)
    {
        foreach (var controller in ReflectionUtils.GetAllDerivedTypes<IPlovexControllerData>())
        {
            builder.RegisterType(controller).AsSelfAndInterfaces().SingleInstance();
        }
    }
}
