using Lumeric.Engine.UI;
using Lumeric.Game.Screens;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Onboarding;

/// <summary>The first car, saying a few words in the middle of the screen. It springs in whenever it is shown.</summary>
public sealed class SpeechBubble : UiComponent
{
    private readonly Image speaker;
    private readonly Card bubble;

    public SpeechBubble(string title, string text) => this.Holding(
        Picture(Sprites.Get("ChubbyCarIcon"), 340).At(-250, -170).As(out speaker),
        Card(860, 300, Theme.Paper).At(0, 150).As(out bubble).Holding(
            Rounded(Theme.Paper, 10).Sized(64).Rotated(45).Bottom(8, -230),
            PlainText(title, 64).Tinted(Theme.Purple).Sized(780, 80).Top(70),
            Paragraph(text, 48).Sized(780, 140).Top(186)));

    protected override void OnEnable() => Entrances.PopIn(speaker, bubble);
}
