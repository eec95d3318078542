using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>The canvas above the game on which the local networks show their cards. It outlives every scene.</summary>
public sealed class AdStage(SceneManager scenes)
{
    private const int SortOrder = short.MaxValue;

    private Canvas? canvas;
    private FullScreenCard? cover;

    /// <summary>Whether a full-screen ad is up. There is room for only one.</summary>
    public bool IsCovered => cover is not null;

    internal int WidthInPoints => (int)(UiSpace.CanvasSize.X / Zones.AdScale);

    /// <summary>Shows a banner, below any full-screen ad.</summary>
    internal void Add(BannerCard card)
    {
        Root().Add(card);
        card.Node.SiblingIndex = 0;
    }

    /// <summary>Shows a full-screen card until it ends, and tells whether it was watched to the end.</summary>
    internal async Task<bool> Cover(AdFormat format, Action onClick)
    {
        cover = new FullScreenCard(format, onClick);
        Root().Add(cover);
        var wasWatched = await cover.Watched;
        cover.Node.SetActive(false);
        cover.Node.Destroy();
        cover = null;
        return wasWatched;
    }

    private Node Root()
    {
        if (canvas is not null) return canvas.Node;

        // The game switches its own input off while an ad plays, and the ad still has to be closable.
        canvas = new Canvas { SortOrder = SortOrder, IgnoresInputLock = true }.Named("Ads");
        scenes.Persistent.Add(canvas);
        return canvas.Node;
    }
}
