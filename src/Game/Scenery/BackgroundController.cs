/*
 * Swaps the scenery when the car changes. SetBackground recycles the old background node, then
 * applies world, backdrop material, sky, new background and fog from one record. The old node and
 * its position are remembered, so that a node which comes straight back from the pool glides to
 * its new place instead of jumping.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.Pooling;

namespace Lumeric.Game.Scenery;

/// <summary>Puts up the scenery of the car that has just been created.</summary>
public sealed class BackgroundController(Stage stage) : Component
{
    private const float GlideSeconds = 1;

    private Renderer? backgroundFilter;
    private Node? currentBackground;
    private Node? lastBackground;
    private Vector3 lastPosition;

    /// <summary>The world that is showing; none before the first car.</summary>
    public World? World { get; private set; }

    public void SetBackground(Node cameraTransform, Background background)
    {
        if (currentBackground is not null)
        {
            (lastBackground, lastPosition) = (currentBackground, currentBackground.Position);
            // A glide still under way would go on moving the node after it was recycled. Its
            // position has been read above, so a new glide can start from where this one was cut
            // off.
            currentBackground.KillTweens();
            currentBackground.Recycle();
            // Cleared because SpawnBackground may return without a new node, and the next call
            // would then recycle the old one twice.
            currentBackground = null;
        }

        World = background.World;
        SetBackgroundMaterial(background.BackgroundMaterial);
        SetSkybox(background.SkyboxMaterial);
        // Only the camera's position is added, so the offset runs along the world's axes however
        // the camera is turned.
        var target = background.BackgroundPosition + cameraTransform.Position;
        SpawnBackground(target, background.BackgroundScale, background.BackgroundTemplate);
        SetFog(background);
    }

    public void SetBackgroundMaterial(Material? material)
    {
        // The backdrop keeps its earlier material in this case.
        if (material is null)
        {
            Log.Error("Material is null");
            return;
        }

        // The backdrop is the camera's first child and must have a renderer. It is looked up once
        // and kept; while there is no camera, the field stays null and the next call tries again.
        backgroundFilter ??= stage.Camera?.Node.Children[0].RequireComponent<Renderer>();
        if (backgroundFilter is null) Log.Error("Main Camera is null");
        else backgroundFilter.Material = material;
    }

    public void SetSkybox(Sky? sky) => stage.Atmosphere.Sky = sky;

    public void SetFog(Background? background)
    {
        if (background is null) return;

        var air = stage.Atmosphere;
        air.UseFog = background.UseFog;
        air.FogDensity = background.FogDensity;
        air.FogColor = background.FogColor;
        air.FogMode = background.FogMode;
    }

    public void SpawnBackground(Vector3 position, Vector3 scale, Template? template)
    {
        if (template is null) return;
        if (Node.IsDestroyed)
        {
            Log.Error("BackgroundController has destroyed");
            return;
        }

        currentBackground = template.Spawn(Node);
        // The same node returns when the pool hands out the one just recycled, as can happen when
        // two cars in a row share a template.
        var isBackAgain = currentBackground == lastBackground;
        currentBackground.Position = isBackAgain ? lastPosition : position;
        // The tween sets out from the node's current position, so lastPosition has to be assigned
        // first.
        if (isBackAgain) currentBackground.TweenMove(position, GlideSeconds);
        currentBackground.Rotation = Quaternion.Identity;
        currentBackground.LocalScale = scale;
    }
}
