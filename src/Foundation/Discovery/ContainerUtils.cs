using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.Discovery;

/// <summary>Binds classes that are listed nowhere, by finding all that derive from a base.</summary>
public static class ContainerUtils
{
    /// <summary>The active scene's container; without one, the game's.</summary>
    public static Container GetCurrentContainer() => Container.Current;

    /// <inheritdoc cref="GetCurrentContainer()"/>
    public static Container GetCurrentContainer(this object _) => Container.Current;

    /// <summary>One instance of each class, known by that class only.</summary>
    public static void BindAllDerivedTypes<T>(this ContainerBuilder builder, bool nonLazy = false, bool sameAssembly = false)
    {
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>(sameAssembly))
        {
            var registration = builder.RegisterType(type).SingleInstance();
            if (nonLazy) registration.Eager();
        }
    }

    [Obsolete("Use BindAllDerivedTypes instead")]
    public static void BindAllTypeDriveFrom<T>(this ContainerBuilder builder) => builder.BindAllDerivedTypes<T>(nonLazy: true);

    /// <summary>One eager instance of each class, known by that class and all its interfaces.</summary>
    public static void BindInterfacesAndSelfToAllTypeDriveFrom<T>(this ContainerBuilder builder)
    {
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>())
        {
            builder.RegisterType(type).AsSelfAndInterfaces().SingleInstance().Eager();
        }
    }

    /// <summary>A <see cref="PooledFactory{T}"/> for each class.</summary>
    public static void BindIFactoryForAllDriveTypeFromPool<T>(this ContainerBuilder builder)
    {
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>())
        {
            builder.RegisterType(typeof(PooledFactory<>).MakeGenericType(type)).SingleInstance();
        }
    }
}
