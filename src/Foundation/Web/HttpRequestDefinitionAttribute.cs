namespace Lumeric.Foundation.Web;

/// <summary>Names the route that a request class is sent to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HttpRequestDefinitionAttribute(string route) : Attribute
{
    public string Route { get; set; } = route;
}
