using Lumeric.Foundation.UserData;

namespace Lumeric.MetaGame.Analytics.Tolvin;

/// <summary>What this publisher's events remember between runs. It is saved whichever publisher the game reports to.</summary>
public sealed class TolvinLocalData : ILocalData
{
    public HashSet<int> PassedLevels { get; set; } = [];

    public void Init() { }
}
