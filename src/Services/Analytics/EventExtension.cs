using Lumeric.Foundation.Text;

namespace Lumeric.Services.Analytics;

public static class EventExtension
{
    /// <summary>The name under which a tracker without a name map sends the event.</summary>
    public static string ToSnakeCase(this IEvent trackedEvent) => trackedEvent.GetType().Name.ToSnakeCase();
}
