using Lumeric.Engine.UI;

namespace Lumeric.Foundation.Diagnostics;

/// <summary>The frame time in the top left corner. It switches its node off as it starts; switch that on to see it.</summary>
public sealed class Fps : UiComponent
{
    private const float Smoothing = 0.1f;
    private const int HeightPercent = 2;

    public Color c = new(1, 0, 0);

    private readonly Label label = new Label().Stretch().Aligned(Anchor.TopLeft);
    private float deltaTime;

    public Fps() => this.Holding(label).Node.Attach(new Canvas { SortOrder = int.MaxValue });

    protected override void OnStart() => Node.SetActive(false);

    protected override void OnUpdate()
    {
        deltaTime += (Time.DeltaTime - deltaTime) * Smoothing;
        label.Color = c;
        label.FontSize = (int)RectNode.Size.Y * HeightPercent / 100;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
