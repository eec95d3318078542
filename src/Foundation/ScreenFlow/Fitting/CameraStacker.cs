/*
 * Shares one base and one ordered array of overlays among the stackers of a running game. An
 * overlay that is enabled hands itself to the base, if there is one, while a base that is enabled
 * collects the overlays that already have a camera, so the two may come in either order. Both
 * paths end in Apply, which replaces the shared array.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Keeps the overlay cameras in order under the one base camera. It changes nothing on the cameras themselves.</summary>
public sealed class CameraStacker : Component
{
    private Runtime? game;

    public static IReadOnlyList<CameraStacker> CameraStackers => Runtime.Current.System<CameraStack>().Overlays;

    public Camera? curCamera { get; set; }
    public bool isBaseCameraStack { get; init; }
    public int orderInCameraStack { get; init; }

    /// <summary>The game that the stacker's scene belongs to, kept for when the stacker has left the scene.</summary>
    private Runtime Game =>
        game ??= Node.Scene?.Runtime ?? throw new InvalidOperationException($"{Node.Path} is in no scene.");

    private CameraStack Shared => Game.System<CameraStack>();

    public void UpdateCameraStack() =>
        Apply(() => Game.Scenes.FindAll<CameraStacker>().Where(other => other != this && other.curCamera is not null));

    /// <summary>
    /// Union leaves out an overlay that is already listed, so enabling one again doesn't double it.
    /// </summary>
    public void AddToCameraStack(CameraStacker overlay) => Apply(() => Shared.Overlays.Union([overlay]));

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
        // A base that a later one has replaced leaves the shared state alone.
        if (Shared.Base == this) (Shared.Base, Shared.Overlays) = (null, []);
    }

    private void Apply(Func<IEnumerable<CameraStacker>> overlays)
    {
        if (!isBaseCameraStack) throw new InvalidOperationException("Camera stack should be updated by the base camera!");
        // The sort is stable: orders 2, 0, 2 become 0, 2, 2, with the equal ones as they came.
        Shared.Overlays = [.. overlays().OrderBy(overlay => overlay.orderInCameraStack)];
    }

    private sealed class CameraStack
    {
        public CameraStacker? Base { get; set; }
        public CameraStacker[] Overlays { get; set; } = [];
    }
}
