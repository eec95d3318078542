/*
 * Draws one level tile whose background tells whether the level is locked, passed, skipped or
 * current. The constructor puts the picture and the number inside the button, so the whole tile
 * takes the tap, and InitView fills them from the saved entry.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Levels;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.LevelSelect;

/// <summary>A level's number on a tile that tells its status.</summary>
public class PlovexLevelItemView : TViewMono
{
    public readonly Label LevelText;
    public readonly Image BackgroundImage;
    public readonly Button LevelButton;

    public PlovexLevelItemView() => this.Holding(
        TapArea("").As(out LevelButton).Holding(
            Picture(null).Stretch().As(out BackgroundImage),
            Caption("", 88).Stretch(new Insets(28, 24, 28, 36)).As(out LevelText)));

    public Sprite LockedSprite { get; init; } = Sprites.Get("LockedLevelTile");
    public Sprite NowSprite { get; init; } = Sprites.Get("NowLevelTile");
    public Sprite PassedSprite { get; init; } = Sprites.Get("PassedLevelTile");
    public Sprite SkippedSprite { get; init; } = Sprites.Get("SkippedLevelTile");

    public virtual void InitView(LevelData data, PlovexLevelDataController levels)
    {
        // Looked up before the check for the current level, so an unknown status throws even
        // there.
        var statusSprite = SpriteOf(data.LevelStatus);
        this.Named($"Level{data.Level}");
        LevelText.Text = data.Level.ToString();
        // Being current outranks the status: a passed level that is selected again shows
        // NowSprite.
        BackgroundImage.Sprite = data.Level == levels.CurrentLevel ? NowSprite : statusSprite;
        // A level stays Locked until it is passed or skipped, so a newly reached current level
        // looks current but takes no tap.
        LevelButton.Interactable = data.LevelStatus != LevelData.Status.Locked;
    }

    private Sprite SpriteOf(LevelData.Status levelStatus) => levelStatus switch
    {
        LevelData.Status.Locked => LockedSprite,
        LevelData.Status.Passed => PassedSprite,
        LevelData.Status.Skipped => SkippedSprite,
        _ => throw new ArgumentOutOfRangeException(nameof(levelStatus), levelStatus, null),
    };
}
