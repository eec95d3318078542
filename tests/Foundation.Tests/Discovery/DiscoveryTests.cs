/*
 * Checks the reflection helpers on a small family of private types: an interface, an abstract
 * generic base and one concrete class. The same family serves type discovery with container
 * binding, copying of fields, and the test for a generic base.
 */
using Lumeric.Foundation.Discovery;

namespace Lumeric.Foundation.Tests.Discovery;

public sealed class DiscoveryTests
{
    private interface IAnimal;

    [Fact]
    public void Only_concrete_classes_of_the_apps_assemblies_are_found_and_bound()
    {
        // This host is given no app definition and so no assemblies to search; it is disposed
        // before the next one starts.
        using (new HeadlessHost()) Assert.Empty(ReflectionUtils.GetAllDerivedTypes<IAnimal>());

        using var host = new HeadlessHost(new AppDefinition
        {
            Assemblies = [GetType().Assembly],
            Install = builder =>
            {
                builder.BindInterfacesAndSelfToAllTypeDriveFrom<IAnimal>();
                builder.BindIFactoryForAllDriveTypeFromPool<IAnimal>();
            },
        });

        // Single proves that the abstract Animal was not bound, and Same that the interface and
        // the class lead to one shared instance.
        Assert.Same(host.Resolve<Cat>(), Assert.Single(host.Resolve<IAnimal[]>()));

        var factory = host.Resolve<PooledFactory<Cat>>();
        var cat = factory.Create();
        factory.Despawn(cat);
        // The despawned cat comes back first; the pool is then empty, so the next Create has to
        // build another.
        Assert.Same(cat, factory.Create());
        Assert.NotSame(cat, factory.Create());
    }

    [Fact]
    public void Copying_reaches_private_and_read_only_fields_of_every_level()
    {
        // The two names are captured in private fields, one in Cat and one in its base, so the
        // copy must walk up the hierarchy.
        var (from, to) = (new Cat("Tom", "Thomas"), new Cat());

        from.CopyTo(to);

        Assert.Equal(("Tom", "Thomas"), (to.Name, to.FormalName));
        // The copy is shallow: both cats now hold the same list.
        Assert.Same(from.Meals, to.Meals);
    }

    /// <summary>
    /// The class itself counts as its own base here, whereas the interface that it implements and
    /// object do not.
    /// </summary>
    [Theory]
    [InlineData(typeof(Cat), true)]
    [InlineData(typeof(Animal<>), true)]
    [InlineData(typeof(IAnimal), false)]
    [InlineData(typeof(object), false)]
    public void A_generic_base_is_known_by_its_definition(Type baseType, bool expected) =>
        Assert.Equal(expected, typeof(Cat).IsSubclassOfRawGeneric(baseType));

    private abstract class Animal<TFood>(string name) : IAnimal
    {
        public string FormalName => name;
        public List<TFood> Meals { get; } = [];
    }

    private sealed class Cat(string name = "", string formalName = "") : Animal<int>(formalName)
    {
        public string Name => name;
    }
}
