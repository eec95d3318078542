using System.Reflection;
using System.Runtime.InteropServices;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Assets;

/// <summary>A class of the app's assemblies that implements this is created at start-up to add its assets.</summary>
public interface IAssetSource
{
    void Register(AssetCatalogue assets);
}

/// <summary>
/// Maps keys to assets. An asset is made when first asked for and then shared. Assets of different types may have the same
/// key; registering a key again for the same type replaces the earlier asset.
/// </summary>
public sealed class AssetCatalogue
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private readonly OrderedDictionary<string, List<Entry>> entries = [];

    public IEnumerable<string> Keys => entries.Keys;

    public void Add<T>(string key, Func<T> load, string? label = null) where T : class
    {
        if (!entries.TryGetValue(key, out var sameKey)) entries[key] = sameKey = [];
        sameKey.RemoveAll(entry => entry.Type == typeof(T));
        sameKey.Add(new Entry(typeof(T), label, load));
    }

    public void AddTemplate(string key, Func<Node> build, string? label = null) =>
        Add(key, () => new Template(key, build), label);

    /// <param name="build">Fills the scene with its objects and returns its installer, if it has services of its own.</param>
    public void AddScene(string name, Func<Scene, IInstaller?> build) => Add(name, () => new SceneDefinition(build));

    /// <summary>Adds every matching content file under its bare name, labelled with the folder.</summary>
    /// <param name="load">Gets the file's path inside the content folder.</param>
    public void AddFiles<T>(string folder, string extension, Func<string, T> load) where T : class
    {
        foreach (var file in Content.Files(folder, extension))
            Add(Path.GetFileNameWithoutExtension(file), () => load(file), folder);
    }

    public bool Contains(string key) => entries.ContainsKey(key);

    public bool Contains<T>(string key) => Find(key, typeof(T)) is not null;

    public IEnumerable<string> KeysOf<T>() => Keys.Where(Contains<T>);

    public IEnumerable<string> KeysWithLabel(string label) =>
        Keys.Where(key => entries[key].Exists(entry => entry.Label == label));

    /// <exception cref="KeyNotFoundException">No asset of that type has the key.</exception>
    public T Get<T>(string key) => (T)(Find(key, typeof(T))?.Asset
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} with the key \"{key}\"."));

    /// <summary>Gets an asset in the next frame. An unknown key gives a handle that fails.</summary>
    public AssetHandle<T> LoadAsync<T>(string key) => AssetHandle<T>.Start(() => Get<T>(key));

    internal void Discover(IEnumerable<Assembly> assemblies)
    {
        foreach (var member in assemblies.SelectMany(AssetMarks.In))
        {
            if (member is MethodInfo method)
            {
                AddMarked(method, () => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [], null));
            }
            else if (member is Type type)
            {
                if (AssetMarks.IsSource(type)) ((IAssetSource)Create(type)!).Register(this);
                AddMarked(type, () => Create(type));
            }
        }

        static object? Create(Type type) => Activator.CreateInstance(type, AnyConstructor, null, [], null);
    }

    private void AddMarked(MemberInfo member, Func<object?> build)
    {
        foreach (var template in member.GetCustomAttributes<TemplateAttribute>(inherit: false))
        {
            AddTemplate(template.Key, () => build() switch
            {
                Node node => node,
                Component component => component.Node,
                _ => throw new InvalidOperationException($"The template \"{template.Key}\" builds no node or component."),
            });
        }
    }

    // A loop rather than a lambda: graphics look sprites up while they paint, and that must not allocate.
    private Entry? Find(string key, Type type)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(entries.GetValueOrDefault(key)))
        {
            if (entry.Type.IsAssignableTo(type)) return entry;
        }

        return null;
    }

    private sealed record Entry(Type Type, string? Label, Func<object> Load)
    {
        public object Asset => field ??= Load();
    }
}
