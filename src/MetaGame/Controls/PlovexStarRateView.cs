/*
 * Lays two sets of stars over each other and reveals a rating by swapping an empty star for an
 * earned one, place by place. SetStarRate first resets every star, then paces the swaps, while the
 * spins run on by themselves.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Controls;

/// <summary>Three stars in an arc, of which the earned ones spin in one after the other.</summary>
public sealed class PlovexStarRateView : UiComponent
{
    private const float TimeAnimStar = 1.5f;
    private const float TimeDelay = 0.3f;

    public PlovexStarRateView()
    {
        StarOffList = Arc(Icons.EmptyStar);
        StarOnList = Arc(Icons.Star);
        this.Sized(660, 290).Holding([.. StarOffList, .. StarOnList.Select(star => star.Hidden())]);
    }

    public IReadOnlyList<RectNode> StarOnList { get; }

    public IReadOnlyList<RectNode> StarOffList { get; }

    /// <summary>Completes when the last star has started to spin.</summary>
    public async Task SetStarRate(int rate)
    {
        foreach (var star in StarOnList)
        {
            // Completing a running spin leaves the star at its resting angle, which SpinIn reads
            // as its starting point.
            star.KillTweens(complete: true);
            star.Hidden().Scaled(0);
        }

        foreach (var star in StarOffList) star.SetActive(true);

        // For a rate of 2, the first two places turn on at 0.3 and 0.6 seconds, and the third
        // stays empty at 0.9.
        for (var i = 0; i < StarOnList.Count; i++)
        {
            await Wait.Seconds(TimeDelay, Lifetime);
            StarOnList[i].SetActive(i < rate);
            StarOffList[i].SetActive(i >= rate);
            SpinIn(StarOnList[i]);
        }
    }

    private static void SpinIn(RectNode star)
    {
        var tilt = star.LocalEulerAngles.Z;
        // A full turn ends where it began: 15 degrees goes to -345, the same tilt.
        Tween.Value(tilt, tilt - 360, TimeAnimStar, angle => star.Rotated(angle)).SetEase(Ease.OutBack).SetTarget(star);
        star.TweenScale(1, TimeAnimStar).SetEase(Ease.OutBack);
    }

    private static RectNode[] Arc(Sprite star) =>
    [
        Picture(star, 190).At(-225, -40).Rotated(15).RectNode,
        Picture(star, 240).At(0, 20).RectNode,
        Picture(star, 190).At(225, -40).Rotated(-15).RectNode,
    ];
}
