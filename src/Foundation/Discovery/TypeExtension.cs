namespace Lumeric.Foundation.Discovery;

public static class TypeExtension
{
    /// <summary>The attribute on the instance's class or on one of its bases.</summary>
    public static T? GetCustomAttribute<T>(object instance) where T : Attribute =>
        (T?)Attribute.GetCustomAttribute(instance.GetType(), typeof(T));

    /// <summary>Whether the class is or derives from <paramref name="baseType"/>, comparing generics by definition.</summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type baseType)
    {
        for (var type = toCheck; type is not null && type != typeof(object); type = type.BaseType)
        {
            if (baseType == (type.IsGenericType ? type.GetGenericTypeDefinition() : type)) return true;
        }

        return false;
    }
}
