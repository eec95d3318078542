using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Play;

/// <summary>The top bar of a running level, and the car's way to the finish under it.</summary>
[Template(nameof(PlayScreenView))]
public class PlayScreenView : LevelScreenView
{
    public readonly Slider progressSlider;
    public readonly Image handleIcon;

    public PlayScreenView()
    {
        this.Holding(
            ProgressBar(620, 40, Theme.Gold).Top(250).As(out progressSlider)
                .Configured(bar => bar.Fill!.Parent!.Add(Picture(Icons.Flag, 92).Right(-40, 22)))
                .WithHandle(Knob(96).Holding(Picture(null, 78).At(0, 5).As(out handleIcon))));
    }

    /// <summary>Called each time the view opens, before its intro.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>While it is set, the bar follows it from frame to frame.</summary>
    public Func<float>? Progress { get; set; }

    public float ProgressPercent => progressSlider.Value;

    public override Task Open()
    {
        OnOpen?.Invoke();
        return base.Open();
    }

    protected override void OnLateUpdate()
    {
        if (Progress is not null) progressSlider.Value = Progress();
    }
}
