using Lumeric.Engine.UI;

namespace Lumeric.Engagement.Quests;

public static class QuestIcons
{
    extension(Icons)
    {
        /// <summary>The quests' scroll, in its own colours.</summary>
        public static Sprite Quest => Sprites.Get("QuestIcon");
    }
}
