using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Keeps the overlay cameras in order under the one base camera. It changes nothing on the cameras themselves.</summary>
public sealed class CameraStacker : Component
{
    public static IReadOnlyList<CameraStacker> CameraStackers => Shared.Overlays;

    public Camera? curCamera { get; set; }
    public bool isBaseCameraStack { get; init; }
    public int orderInCameraStack { get; init; }

    private static CameraStack Shared => Runtime.Current.System<CameraStack>();

    public void UpdateCameraStack() =>
        Apply(Runtime.Current.Scenes.FindAll<CameraStacker>().Where(other => other != this && other.curCamera is not null));

    public void AddToCameraStack(CameraStacker overlay) => Apply(Shared.Overlays.Union([overlay]));

    protected override void OnEnable()
    {
        curCamera ??= Node.GetComponent<Camera>();
        if (!isBaseCameraStack)
        {
            Shared.Base?.AddToCameraStack(this);
            return;
        }

        if (Shared.Base is not null) Log.Warning("Have 2 camera base on scene");
        Shared.Base = this;
        UpdateCameraStack();
    }

    protected override void OnDisable()
    {
        if (Shared.Base == this) (Shared.Base, Shared.Overlays) = (null, []);
    }

    private void Apply(IEnumerable<CameraStacker> overlays) => Shared.Overlays = isBaseCameraStack
        ? [.. overlays.OrderBy(overlay => overlay.orderInCameraStack)]
        : throw new InvalidOperationException("Camera stack should be updated by the base camera!");

    private sealed class CameraStack
    {
        public CameraStacker? Base { get; set; }
        public CameraStacker[] Overlays { get; set; } = [];
    }
}
