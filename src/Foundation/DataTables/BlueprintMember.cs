using System.Reflection;

namespace Lumeric.Foundation.DataTables;

/// <summary>A field or a property of a record, handled alike.</summary>
public sealed class BlueprintMember
{
    private readonly MemberInfo member;

    public BlueprintMember(FieldInfo field) : this(field, field.FieldType, field.GetValue, field.SetValue) { }

    public BlueprintMember(PropertyInfo property)
        : this(property, property.PropertyType, property.GetValue, property.SetValue) { }

    private BlueprintMember(MemberInfo member, Type type, Func<object, object?> getValue, Action<object, object?> setValue)
    {
        this.member = member;
        MemberType = type;
        GetValue = getValue;
        SetValue = setValue;
    }

    public string MemberName => member.Name;

    public Type MemberType { get; }

    public Func<object, object?> GetValue { get; }

    /// <summary>Null gives a member of a value type its default value.</summary>
    public Action<object, object?> SetValue { get; }

    public bool IsDefined(Type attributeType) => Attribute.IsDefined(member, attributeType);
}
