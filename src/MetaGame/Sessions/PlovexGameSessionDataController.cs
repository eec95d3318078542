using Lumeric.Engine.Composition;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Sessions;

/// <summary>Keeps the install date and counts the starts of the game.</summary>
public sealed class PlovexGameSessionDataController(PlovexGameSessionData sessionData, SignalBus signalBus)
    : IPlovexControllerData, IInitializable
{
    public DateTime FirstInstallDate => sessionData.FirstInstallDate;

    /// <summary>How often the game has been started: 1 during the first run, once the records have loaded.</summary>
    public int OpenTime => sessionData.OpenTime;

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(_ => sessionData.OpenTime++);
}
