using System.Reflection;

namespace Lumeric.Services.Tests;

/// <summary>Any interface, with one function that answers all its calls by method name. Null stands for the default.</summary>
public class Fake : DispatchProxy
{
    private Func<string, object?[], object?>? answer;

    public static T Of<T>(Func<string, object?[], object?> answer) where T : class
    {
        var fake = Create<T, Fake>();
        ((Fake)(object)fake).answer = answer;
        return fake;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        answer!(targetMethod!.Name, args ?? []) ?? (targetMethod.ReturnType == typeof(bool) ? false : null);
}
