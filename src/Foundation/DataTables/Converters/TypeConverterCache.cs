/*
 * Chooses the converter that turns a cell's text into a member's value. GetConverter looks for the
 * exact type first, then builds a converter for known shapes such as enums, arrays and lists, and
 * ends with a general fallback. Built converters are stored beside the registered ones in a single
 * dictionary, guarded by one lock. Custom converters are best added before the first lookup, since
 * stored ones may already hold or replace what they would change.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Globalization;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Finds the converter for a member's type. Safe to use from several threads.</summary>
public sealed class TypeConverterCache
{
    private static readonly Type[] Dictionaries = [typeof(Dictionary<,>), typeof(IDictionary<,>)];
    private static readonly Type[] Pairs = [typeof(Tuple<,>), typeof(ValueTuple<,>)];
    private static readonly Type[] Triples = [typeof(Tuple<,,>), typeof(ValueTuple<,,>)];

    private static readonly Type[] Lists =
        [typeof(List<>), typeof(Collection<>), typeof(IList<>), typeof(ICollection<>), typeof(IEnumerable<>)];

    /// <summary>
    /// Guards converters. The lock must allow re-entry, because CreateConverter calls GetConverter
    /// while it is held.
    /// </summary>
    private readonly Lock gate = new();

    /// <summary>
    /// Keyed by exact type, except for ReadOnlyCollection&lt;&gt;, which is found through its
    /// generic definition.
    /// </summary>
    private readonly Dictionary<Type, ITypeConverter> converters = new()
    {
        [typeof(bool)] = new BooleanConverter(),
        [typeof(byte)] = new ByteConverter(),
        [typeof(byte[])] = new ByteArrayConverter(),
        [typeof(char)] = new CharConverter(),
        [typeof(DateTime)] = new DateConverter("o"),
        [typeof(DateTimeOffset)] = new DateTimeOffsetConverter(),
        [typeof(decimal)] = new DecimalConverter(),
        [typeof(double)] = new DoubleConverter(),
        [typeof(float)] = new SingleConverter(),
        [typeof(Guid)] = new GuidConverter(),
        [typeof(short)] = new Int16Converter(),
        [typeof(int)] = new Int32Converter(),
        [typeof(long)] = new Int64Converter(),
        [typeof(sbyte)] = new SByteConverter(),
        [typeof(string)] = new StringConverter(),
        [typeof(ushort)] = new UInt16Converter(),
        [typeof(uint)] = new UInt32Converter(),
        [typeof(ulong)] = new UInt64Converter(),
        [typeof(Uri)] = new UriConverter(),
        [typeof(ReadOnlyCollection<>)] = new ReadonlyCollectionConverter(),
    };

    /// <summary>Also makes the invariant culture the process's default, so that added converters read alike everywhere.</summary>
    public TypeConverterCache() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>Adds or replaces the converter of a type, of a generic definition, or of <see cref="Enum"/>.</summary>
    public void AddConverter(Type type, ITypeConverter typeConverter)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(typeConverter);
        lock (gate) converters[type] = typeConverter;
    }

    public void AddConverter<T>(ITypeConverter typeConverter) => AddConverter(typeof(T), typeConverter);

    /// <summary>
    /// A type that CreateConverter knows is simply built again at the next lookup. Others reach the
    /// fallback: without its converter, int is read as JSON, while string counts as a sequence and
    /// is refused.
    /// </summary>
    public void RemoveConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (gate) converters.Remove(type);
    }

    public void RemoveConverter<T>() => RemoveConverter(typeof(T));

    public ITypeConverter GetConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        lock (gate)
        {
            if (converters.TryGetValue(type, out var converter)) return converter;
            // Comes before CreateConverter, so a converter registered for Enum replaces the
            // built-in one for enum types that have no entry yet.
            if (type.IsEnum && converters.TryGetValue(typeof(Enum), out converter)) return converter;
            // Stored under the exact type, so List<int> and List<string> get separate entries and
            // later lookups stop at the first test.
            if (CreateConverter(type, definition) is { } created) return converters[type] = created;
            // Reached only by types that CreateConverter doesn't build, such as
            // ReadOnlyCollection<int>.
            if (converters.TryGetValue(definition, out converter)) return converter;
        }

        // HashSet<int>, for example, is a sequence without a converter and gets the one that
        // throws on reading. Other classes are read as JSON.
        return type.IsAssignableTo(typeof(IEnumerable)) ? new EnumerableConverter() : new DefaultTypeConverter();
    }

    public ITypeConverter GetConverter<T>() => GetConverter(typeof(T));

    /// <summary>
    /// For int?, the nullable case asks GetConverter for int and wraps the result. The wrapper
    /// keeps that converter, so replacing int's later doesn't change an int? already stored.
    /// </summary>
    private ITypeConverter? CreateConverter(Type type, Type definition) => type switch
    {
        { IsEnum: true } => new EnumConverter(),
        { IsArray: true } => new ArrayGenericConverter(),
        _ when Nullable.GetUnderlyingType(type) is { } underlying => new NullableConverter(GetConverter(underlying)),
        _ when Dictionaries.Contains(definition) => new DictionaryGenericConverter(),
        _ when Lists.Contains(definition) => new ListGenericConverter(),
        _ when type == typeof(Vector2) => new Vector2Converter(),
        _ when type == typeof(Vector3) => new Vector3Converter(),
        _ when Pairs.Contains(definition) => new PairGenericConverter(),
        _ when Triples.Contains(definition) => new Tuple3GenericConverter(),
        _ => null,
    };
}
