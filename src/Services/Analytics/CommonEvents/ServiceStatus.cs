/*
 * Reports a service's initialisation: the concrete class names the event, and ServiceName goes
 * along as a parameter.
 */
namespace Lumeric.Services.Analytics.CommonEvents;

public abstract class ServiceStatus : IEvent
{
    public string? ServiceName;
}

public sealed class ServiceWillInit : ServiceStatus;

public sealed class ServiceDidInit : ServiceStatus;

public sealed class ServiceFailedInit : ServiceStatus
{
    public string? Error;
}
