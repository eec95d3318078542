using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.Assets;

/// <summary>An asset key as a value that a component or a settings file can hold.</summary>
public record AssetReference(string RuntimeKey)
{
    public bool RuntimeKeyIsValid() => !string.IsNullOrWhiteSpace(RuntimeKey);
}

/// <summary>Names the group of assets that carry a label.</summary>
public sealed record AssetLabelReference(string RuntimeKey);

/// <summary>How the assets found under several keys or labels are combined.</summary>
public enum MergeMode
{
    UseFirst,
    Union,
    Intersection,
}

/// <summary>A reference to a template whose instances are used through one of their components.</summary>
public sealed record ComponentReference<TComponent>(string RuntimeKey) : AssetReference(RuntimeKey) where TComponent : Component
{
    public AssetHandle<TComponent> InstantiateAsync(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Start(template => template.Instantiate(position, rotation, parent));

    /// <param name="instantiateInWorldSpace">Takes the template's placement as a place in the world.</param>
    public AssetHandle<TComponent> InstantiateAsync(Node? parent = null, bool instantiateInWorldSpace = false) =>
        Start(template =>
        {
            var instance = template.Build();
            instance.SetParent(parent, keepWorldPose: instantiateInWorldSpace);
            return instance;
        });

    public void ReleaseInstance(AssetHandle<TComponent> op)
    {
        op.Result?.Node.Destroy();
        op.Release();
    }

    private AssetHandle<TComponent> Start(Func<Template, Node> instantiate) => AssetHandle<TComponent>.Start(
        () => instantiate(Runtime.Current.Assets.Get<Template>(RuntimeKey)).RequireComponent<TComponent>());
}
