using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Cars;

/// <summary>The place in a view where one car at a time shows itself off in 3D.</summary>
public sealed class CarStage : UiComponent
{
    private const float EntranceSeconds = 0.4f;
    private const float EntranceScale = 0.4f;

    private readonly ModelView models = Stage();
    private int request;

    public CarStage() => this.Sized(640, 480).Holding(models);

    /// <summary>The preview that is showing, named after its asset key.</summary>
    public Node? Preview { get; private set; }

    [Inject] private IGameAssets GameAssets { get; set; } = null!;

    /// <summary>Of several cars that are loading at once, only the one asked for last appears.</summary>
    public async Task Show(string carId)
    {
        Clear();
        var thisRequest = request;
        var template = await GameAssets.LoadAssetAsync<Template>(HardCodeHelper.GetPreviewAssetName(carId));
        if (request != thisRequest || IsDestroyed) return;

        Preview = template.Instantiate(models.Node);
        Preview.LocalScale = new Vector3(EntranceScale);
        _ = Preview.TweenScale(1, EntranceSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }

    public void Clear()
    {
        request++;
        Preview?.DestroyNow();
        Preview = null;
    }
}
