/*
 * Builds the rating popup in its constructor and exposes the parts that
 * PlovexRateGamePopupPresenter needs: two buttons as fields, and the star buttons and images as
 * lists that match by index.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Rating;

[Template(nameof(PlovexRateGamePopupView))]
public class PlovexRateGamePopupView : BaseView
{
    private const int StarCount = 5;
    private const float StarSize = 144;

    public readonly Button YesButton;
    public readonly Button LaterButton;

    public PlovexRateGamePopupView()
    {
        // The spread runs the query once, so the buttons below hold the very images that the
        // presenter later scales. The images must exist first, because each button takes one as
        // its child.
        StarImages = [.. Enumerable.Range(0, StarCount).Select(_ => Picture(Icons.Star, StarSize))];
        StarButtons = [.. StarImages.Select(StarButton)];
        this.Holding(Popup("Rate us", 960).WithoutCloseButton().Holding(
            Picture(Icons.Heart, 190).Pulsing().Top(230),
            Paragraph("Are you enjoying the game?\nTap a star to tell us.").Sized(740, 140).Top(410),
            Row(10, [.. StarButtons]).Top(590),
            Button("Later", Theme.Blue).Sized(340, 150).Bottom(150, -210).As(out LaterButton),
            Button("Rate").Sized(380, 150).Bottom(150, 190).As(out YesButton)));
    }

    public IReadOnlyList<Button> StarButtons { get; }

    /// <summary>The lit stars, each over its button's empty one.</summary>
    public IReadOnlyList<Image> StarImages { get; }

    /// <summary>
    /// Select passes the zero-based index, so the names run from Star1 to Star5.
    /// </summary>
    private static Button StarButton(Image star, int index) =>
        new Button().Named($"Star{index + 1}").Sized(StarSize).Holding(Picture(Icons.EmptyStar, StarSize), star);
}
