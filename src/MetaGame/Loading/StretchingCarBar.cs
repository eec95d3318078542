/*
 * Builds the car from three pictures on a track and lets the slider move them: the body is its
 * Fill and the head its Handle. Follow, run once at the start and then on each change of value,
 * adds what the slider doesn't do itself, stretching the shadow and turning the front wheel.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Loading;

/// <summary>A progress bar drawn as the game's car: the tail stays put while the head drives off to the right.</summary>
internal sealed class StretchingCarBar : Slider
{
    private const float TailWidth = 110;
    private const float HeadWidth = 200;
    private const float BodyHeight = 170;
    private const float WheelSize = 84;
    private const float WheelHeight = -72;

    // Hides the seams between the three pictures.
    private const float Overlap = 3;

    public StretchingCarBar()
    {
        var track = Group(
            Rounded(Theme.Ink.WithAlpha(0.3f)).As(out var shadow),
            Part("LoadingCarTail", TailWidth).Left(-TailWidth / 2),
            Part("LoadingCarBody", 0).StretchAcross(-Overlap).As(out var body),
            Part("LoadingCarHead", HeadWidth).Left(HeadWidth / 2).Holding(Wheel().At(20, WheelHeight).As(out var frontWheel))
                .As(out var head),
            Wheel().Left(-40, WheelHeight));
        // Leaves room at the ends for the tail and the head. Of a bar 920 wide, the track gets 920
        // - 110 - 200 = 610.
        this.Holding(track.Stretch(new Insets(TailWidth, 0, HeadWidth, 0)));
        Fill = body.RectNode;
        Handle = head.RectNode;

        Follow(0);
        ValueChanged += Follow;

        void Follow(float share)
        {
            shadow.Stretch(Anchor.Left, new Vector2(share, 0.5f), new Insets(-TailWidth, 97, -HeadWidth, -123));
            // The distance driven divided by the wheel's radius is the angle in radians, so the
            // wheel rolls without slipping. Halfway along a track of 610, 305 / 42 is about 7.26
            // radians, or 416 degrees. The rear wheel stays with the tail and needs no turning.
            frontWheel.Rotated(-share * track.Size.X / (WheelSize / 2) * Scalar.RadiansToDegrees);
        }
    }

    private static Image Part(string key, float width) => new Image(Sprites.Get(key)).Sized(width, BodyHeight);

    private static Image Wheel() => Picture(Sprites.Get("LoadingCarWheel"), WheelSize);
}
