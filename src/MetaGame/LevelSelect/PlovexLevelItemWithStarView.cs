/*
 * Adds a row of three stars to the level tile and extends InitView to light them. The base
 * constructor has made LevelButton by the time this one hangs the row on it.
 */
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Levels;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.LevelSelect;

/// <summary>A level's tile with the stars that it was passed with.</summary>
public class PlovexLevelItemWithStarView : PlovexLevelItemView
{
    public readonly Image[] StarList = [Star(), Star(), Star()];

    public PlovexLevelItemWithStarView() => LevelButton.Holding(Row(-4, StarList).At(0, -44));

    public override void InitView(LevelData data, PlovexLevelDataController levels)
    {
        base.InitView(data, levels);
        // Only a passed level shows stars, whatever count is saved. A count of 2 lights indexes 0
        // and 1, and one above 3 lights all three.
        var stars = data.LevelStatus == LevelData.Status.Passed ? data.StarCount : 0;
        for (var i = 0; i < StarList.Length; i++) StarList[i].Node.SetActive(i < stars);
        LevelText.Alignment = stars > 0 ? Anchor.Top : Anchor.Center;
    }

    private static Image Star() => Picture(Icons.Star, 60);
}
