using Lumeric.Foundation.UserData;
using Newtonsoft.Json;

namespace Lumeric.MetaGame.UserData;

/// <summary>A saved record that only its data controller receives.</summary>
public interface IPlovexLocalData : ILocalData
{
    /// <summary>The owning controller, which takes the record in its constructor and keeps it.</summary>
    [JsonIgnore]
    Type? ControllerType { get; }
}

/// <summary>Marks a data controller. Each is found at start-up and bound once for the game.</summary>
public interface IPlovexControllerData;

/// <summary>The base of a saved record that belongs to <typeparamref name="TController"/>.</summary>
public abstract class PlovexLocalData<TController> : IPlovexLocalData where TController : IPlovexControllerData
{
    Type IPlovexLocalData.ControllerType => typeof(TController);

    public virtual void Init() { }
}
