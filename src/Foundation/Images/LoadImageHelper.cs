using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.Pooling;

namespace Lumeric.Foundation.Images;

/// <summary>
/// Sprites by asset key or by URL. A download is kept for the rest of the game and shared by all who ask meanwhile; a
/// failed one is logged and tried again by the next request.
/// </summary>
public sealed class LoadImageHelper(IGameAssets gameAssets, ILogService logger, ObjectPoolManager objectPoolManager, IHost host)
{
    private const string IconLoadingAssetPath = "LoadingIcon";
    private const string MissingSprite = "None_Texture";
    private const float FadeSeconds = 0.5f;

    private readonly Dictionary<string, Sprite> spriteCache = [];
    private readonly Dictionary<string, Task<Sprite?>> downloadingOperation = [];

    public async Task<Sprite> LoadLocalSprite(string key)
    {
        var loading = gameAssets.LoadAssetAsync<Sprite>(key);
        await Task.WhenAny(loading.Task);
        return loading.As<object>().Result as Sprite ?? await gameAssets.LoadAssetAsync<Sprite>(MissingSprite);
    }

    /// <summary>Null if the download failed or is no picture.</summary>
    public Task<Sprite?> LoadSpriteFromUrl(string url)
    {
        if (spriteCache.TryGetValue(url, out var sprite)) return Task.FromResult<Sprite?>(sprite);
        return IsDownloading(url) ? downloadingOperation[url] : downloadingOperation[url] = Download(url);
    }

    /// <summary>A sprite holds its own pixels, so it is also the texture.</summary>
    public Task<Sprite?> LoadTextureFromUrl(string url) => LoadSpriteFromUrl(url);

    /// <summary>Shows a loading icon, then fades the picture in. On failure the image stays as it was.</summary>
    public async Task LoadSpriteFromUrl(Image imageComponent, string url, Action<Image>? onLoadingIconLoaded = null)
    {
        if (spriteCache.ContainsKey(url) || IsDownloading(url))
        {
            imageComponent.Sprite = await LoadSpriteFromUrl(url) ?? imageComponent.Sprite;
            return;
        }

        var download = LoadSpriteFromUrl(url);
        var preserveAspect = imageComponent.PreserveAspect;
        var alpha = imageComponent.Alpha;
        imageComponent.PreserveAspect = true;
        imageComponent.Alpha = 0;
        var icon = await SpawnLoadingIcon(imageComponent);
        onLoadingIconLoaded?.Invoke(icon);

        var sprite = await download;
        if (objectPoolManager.IsSpawned(icon)) objectPoolManager.Recycle(icon);
        imageComponent.PreserveAspect = preserveAspect;
        if (sprite is null)
        {
            imageComponent.Alpha = alpha;
            return;
        }

        imageComponent.Sprite = sprite;
        _ = Tween.Value(0, alpha, FadeSeconds, value => imageComponent.Alpha = value).SetTarget(imageComponent.Node);
    }

    /// <summary>The first picture cached for a URL stays.</summary>
    public void CacheSpriteWhenDownloadTextextComplete(string url, Sprite? texture)
    {
        if (!string.IsNullOrEmpty(url) && texture is not null) spriteCache.TryAdd(url, texture);
    }

    /// <exception cref="InvalidDataException">The bytes are neither PNG nor JPEG.</exception>
    public static Sprite CreateSpriteFromTexture(string name, byte[] texture) => Sprite.FromBitmap(name, texture);

    [Template(IconLoadingAssetPath)]
    internal static Image BuildLoadingIcon()
    {
        var icon = Widgets.Picture(Icons.Replay, 96).Tinted(Theme.Blue);
        icon.Node.Attach(new Spin(degreesPerSecond: 300));
        return icon;
    }

    private async Task<Image> SpawnLoadingIcon(Image target)
    {
        var icon = (await objectPoolManager.Spawn(IconLoadingAssetPath, target.Node)).RequireComponent<Image>();

        // A spawned object keeps its place and size in the world, which is not the canvas's idea of either.
        icon.RectNode.AnchoredPosition = Vector2.Zero;
        icon.Node.LocalScale = Vector3.One;
        return icon;
    }

    private bool IsDownloading(string url) => downloadingOperation.GetValueOrDefault(url) is { IsCompleted: false };

    private async Task<Sprite?> Download(string url)
    {
        try
        {
            var sprite = CreateSpriteFromTexture(url, await host.Http.GetByteArrayAsync(url));
            CacheSpriteWhenDownloadTextextComplete(url, sprite);
            return sprite;
        }
        catch (Exception exception)
        {
            logger.Error(exception.Message);
            logger.Error($"LoadTextureFromUrl {url} - Null texture");
            return null;
        }
    }
}
