/*
 * Holds the install date and start count that PlovexGameSessionDataController exposes and
 * increments.
 */
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Sessions;

public sealed class PlovexGameSessionData : PlovexLocalData<PlovexGameSessionDataController>
{
    public DateTime FirstInstallDate { get; set; } = Clock.Now;

    public int OpenTime { get; set; }
}
