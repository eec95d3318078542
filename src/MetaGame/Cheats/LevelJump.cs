using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Levels;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Makes a typed number the current level. The screens that show a level hear of it and show the new one.</summary>
internal sealed class LevelJump(PlovexLevelDataController levels, SignalBus signalBus)
{
    /// <summary>Ignores what isn't a level's number: below 1 there is no map, and the save would be unplayable.</summary>
    public void To(string typed)
    {
        if (!int.TryParse(typed, out var level) || level < 1) return;

        levels.SelectLevel(level);
        signalBus.Fire(new ChangeLevelCreativeSignal(level));
    }
}
