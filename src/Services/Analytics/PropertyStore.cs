using System.ComponentModel;
using System.Runtime.CompilerServices;
using Lumeric.Foundation.Text;

namespace Lumeric.Services.Analytics;

/// <summary>Values under snake-case keys, with a record of those that have changed since they were last sent.</summary>
public abstract class PropertyStore : INotifyPropertyChanged
{
    private readonly Dictionary<string, object> store = [];

    /// <summary>Carries the name as the caller gave it, not its snake case.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    public Dictionary<string, object> ChangedProps { get; } = [];

    public object? this[string key]
    {
        set => Set(value, key);
    }

    /// <summary>Tells whether anything changed. Null is refused, so a property can't be cleared.</summary>
    public bool Set(object? value, [CallerMemberName] string name = "")
    {
        var key = name.ToSnakeCase();
        if (value is null || value.Equals(store.GetValueOrDefault(key))) return false;

        store[key] = value;
        ChangedProps[key] = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
        return true;
    }

    public T? Get<T>([CallerMemberName] string name = "")
    {
        var key = name.ToSnakeCase();
        if (!store.TryGetValue(key, out var value)) return default;
        if (value is T typed) return typed;

        Log.Error($"attempted to get {key} by wrong type {typeof(T)}");
        return default;
    }
}
