using Autofac;
using Lumeric.Engine.Audio;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Engine.Hosting;

/// <summary>
/// The running game's own parts, known to its container so that the services above the engine take them by
/// constructor. The container owns none of them: the game disposes them.
/// </summary>
internal static class RuntimeParts
{
    public static void RegisterRuntime(this ContainerBuilder builder, Runtime runtime)
    {
        builder.RegisterInstance(runtime).ExternallyOwned();
        builder.RegisterInstance(runtime.Host).As<IHost>().ExternallyOwned();
        builder.RegisterInstance(runtime.Input).ExternallyOwned();
        builder.RegisterInstance(runtime.Assets).ExternallyOwned();
        builder.RegisterInstance(runtime.Scenes).ExternallyOwned();
        builder.RegisterInstance(runtime.Preferences).ExternallyOwned();

        // Each is made on first use, as it would be through the runtime.
        RegisterSystem<SoundManager>(builder, runtime);
        RegisterSystem<PhysicsWorld>(builder, runtime);
        RegisterSystem<Stage>(builder, runtime);
        RegisterSystem<UiSystem>(builder, runtime);
        builder.Register(_ => runtime.System<UiSystem>().Events).ExternallyOwned().SingleInstance();
    }

    private static void RegisterSystem<T>(ContainerBuilder builder, Runtime runtime) where T : class, new() =>
        builder.Register(_ => runtime.System<T>()).ExternallyOwned().SingleInstance();
}
