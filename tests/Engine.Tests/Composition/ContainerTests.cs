/*
 * Checks how services and components get their dependencies, and when their hooks run, in the root
 * container and in the containers of scenes. Start builds a host whose root container holds the
 * shared journal and whose asset "Scene" installs the bindings that a test supplies. The Hooked
 * services write each construction, initialisation, tick and disposal to that journal, so order is
 * checked by comparing its lines. A scene's container exists only once the scene has loaded, so
 * tests load it before they look at its services. The last test uses a signal bus on its own.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Tests.Composition;

public sealed class ContainerTests
{
    private readonly Journal journal = [];

    [Fact]
    public void Hooks_run_in_registration_order_and_a_scene_runs_only_its_own()
    {
        using var host = Start(
            root =>
            {
                // Late is registered first, so only RunLast can put it behind Early. Unhooked
                // implements the same interfaces but is registered with plain RegisterType, so it
                // is constructed and then neither initialised nor ticked.
                root.RegisterService<Late>().RunLast();
                root.RegisterService<Early>().Eager();
                root.RegisterType<Unhooked>().SingleInstance().Eager();
            },
            scene => scene.RegisterService<OfScene>());
        host.Run(host.Runtime.Scenes.LoadAsync("Scene").Task);
        // Ticks are left out because their number depends on how many frames the load took.
        Assert.Equal(
            ["new Early", "new Unhooked", "new Late", "init Early", "init Late", "new OfScene", "init OfScene"],
            journal.Where(line => !line.StartsWith("tick")));

        journal.Clear();
        host.Step();
        Assert.Equal(["tick Early", "tick Late", "tick OfScene"], journal);

        journal.Clear();
        // Blocking on the load runs no frame, so no tick is journalled. The old scene's service is
        // disposed before its successor is built.
        host.Runtime.Scenes.LoadAsync("Scene").WaitForCompletion();
        Assert.Equal(["dispose OfScene", "new OfScene", "init OfScene"], journal);
    }

    [Fact]
    public void A_reserved_service_reaches_only_its_consumer()
    {
        var secret = new Secret();
        using var host = Start(root =>
        {
            root.RegisterOnlyFor<Owner, Secret>(_ => secret);
            root.RegisterType<Owner>();
            root.RegisterType<Stranger>();
        });

        Assert.Same(secret, host.Resolve<Owner>().Secret);
        Assert.Same(secret, Container.Current.Instantiate<Owner>().Secret);
        // Stranger asks for the same type as Owner, but the secret is not registered for general
        // use, so resolving it fails.
        Assert.ThrowsAny<Exception>(host.Resolve<Stranger>);
    }

    [Fact]
    public void A_scenes_objects_are_injected_once_from_its_container_before_they_wake()
    {
        var consumer = new Consumer();
        // Secret is registered without SingleInstance, so a second injection would bring a
        // different object. The sameness check below therefore shows that the later Inject call
        // changed nothing.
        using var host = Start(_ => { }, scene => scene.RegisterType<Secret>(), consumer);
        host.Run(host.Runtime.Scenes.LoadAsync("Scene").Task);
        var injected = consumer.SecretAtWake;

        Container.Current.Inject(consumer);

        Assert.NotNull(injected);
        Assert.Same(injected, consumer.Secret);
    }

    [Fact]
    public void An_added_scene_uses_its_own_container_and_leaves_the_active_scene_as_it_was()
    {
        using var host = Start(_ => { }, scene =>
        {
            // A single instance per container makes the identity checks meaningful: the holder and
            // the latecomer must both be served by the added scene's container.
            scene.RegisterType<Secret>().SingleInstance();
            scene.RegisterComponent<Holder>().Eager();
        });
        var first = host.Run(host.Runtime.Scenes.LoadAsync("Scene").Task);

        var added = host.Run(host.Runtime.Scenes.LoadAsync("Scene", LoadSceneMode.Additive).Task);
        var latecomer = new Consumer();
        added.Add(latecomer);

        var secret = added.Container!.Resolve<Secret>();
        Assert.Same(secret, added.Container.Resolve<Holder>().Secret);
        Assert.Same(secret, latecomer.SecretAtWake);
        Assert.Same(first.Container, Container.Current);
    }

    [Fact]
    public void Subscribers_may_change_during_a_raise()
    {
        var bus = new SignalBus();
        bus.Declare(typeof(Secret));
        bus.Subscribe<Secret>(First);
        bus.Subscribe<Secret>(Removed);

        // The first raise calls only First: Removed is unsubscribed before its turn, and the
        // handler added meanwhile waits for the next raise. The second raise therefore reaches
        // "added" alone.
        bus.Fire<Secret>();
        bus.Fire<Secret>();

        Assert.Equal(["first", "added"], journal);
        Assert.Throws<InvalidOperationException>(() => bus.Fire("undeclared"));

        void First()
        {
            journal.Add("first");
            bus.Unsubscribe<Secret>(First);
            bus.Unsubscribe<Secret>(Removed);
            // Unsubscribing a handler that is already gone must do no harm.
            bus.Unsubscribe<Secret>(Removed);
            bus.Subscribe<Secret>(() => journal.Add("added"));
        }

        void Removed(Secret _) => journal.Add("removed");
    }

    /// <summary>
    /// The scene callback runs at each load. It makes a fresh node unless a test passes its own,
    /// which would then be added again on a second load.
    /// </summary>
    private HeadlessHost Start(
        Action<ContainerBuilder> root, Action<ContainerBuilder>? scene = null, Node? held = null) => new(new()
        {
            Install = builder =>
            {
                builder.RegisterInstance(journal);
                root(builder);
            },
            RegisterAssets = assets => assets.AddScene("Scene", (Scene built) =>
            {
                built.Add(held ?? new Node());
                return new Installer(scene);
            }),
        });

    private sealed class Installer(Action<ContainerBuilder>? install) : IInstaller
    {
        public void InstallBindings(ContainerBuilder builder) => install?.Invoke(builder);
    }

    private sealed class Journal : List<string>;

    private abstract class Hooked : IInitializable, ITickable, IDisposable
    {
        private readonly Journal journal;

        /// <summary>
        /// GetType gives the derived class even in this base constructor, so the line names the
        /// concrete service.
        /// </summary>
        protected Hooked(Journal journal) => (this.journal = journal).Add($"new {GetType().Name}");

        public void Initialize() => journal.Add($"init {GetType().Name}");

        public void Tick() => journal.Add($"tick {GetType().Name}");

        public void Dispose() => journal.Add($"dispose {GetType().Name}");
    }

    private sealed class Early(Journal journal) : Hooked(journal);

    private sealed class Late(Journal journal) : Hooked(journal);

    private sealed class Unhooked(Journal journal) : Hooked(journal);

    private sealed class OfScene(Journal journal) : Hooked(journal);

    private sealed class Secret;

    private sealed record Owner(Secret Secret);

    private sealed record Stranger(Secret Secret);

    private sealed class Holder(Secret secret) : Component
    {
        public Secret Secret => secret;
    }

    private sealed class Consumer : Component
    {
        [Inject]
        public Secret? Secret { get; private set; }

        public Secret? SecretAtWake { get; private set; }

        /// <summary>
        /// Copies what had been injected by this moment, so a test can tell injection before waking
        /// from injection after it.
        /// </summary>
        protected override void OnWake() => SecretAtWake = Secret;
    }
}
