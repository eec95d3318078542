using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Typography;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Foundation.SaveNotice;

/// <summary>A red card under the top bar that says that progress is not being saved, why, and where.</summary>
public sealed class SaveNoticeView : UiComponent
{
    public const string Title = "Progress is not being saved";

    private const float Width = 1000;
    private const float Height = 250;

    // Below the top bar, so that the corner buttons and the coin counter stay in sight.
    private const float Gap = 16;

    private readonly Card card;
    private readonly Label reason;
    private readonly Label folder;

    public SaveNoticeView() => this.Holding(
        Card(Width, Height, Theme.Red).As(out card).Top(Zones.TopBar + Gap + Height / 2).Holding(
            Caption(Title, 58).Named("Title").Top(62).StretchAcross(40),
            Line(44, Color.White).As(out reason).Top(136),
            Line(36, Color.White.WithAlpha(0.85f)).As(out folder).Top(196)));

    public Card Card => card;

    public Label Reason => reason;

    /// <summary>The folder, which comes from outside and is shown as it is, but for a middle too long for the line.</summary>
    public Label Folder => folder;

    private static Label Line(float size, Color color) =>
        new Label { Font = Font.Bold, FontSize = size, Color = color, ReadsTags = false }
            .Sized(Width - 80, size * 1.3f);
}
