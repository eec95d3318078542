/*
 * Wraps IGameAssets in a runtime proxy that passes calls on to the real assets, except sprite
 * loads by string key, which wait at one shared gate. A test wraps with Over and later calls
 * Release, which lets through the waiting loads and those still to come.
 */
using System.Reflection;
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;

namespace Lumeric.MetaGame.Tests.EndOfLevel;

/// <summary>The game's assets, except that every picture waits until the test lets it through, as on a slow disk.</summary>
public class HeldPictures : DispatchProxy
{
    private readonly TaskCompletionSource gate = new();
    private IGameAssets assets = null!;

    public static IGameAssets Over(IGameAssets assets)
    {
        // The runtime derives the proxy from this class, so it must stay unsealed with a
        // parameterless constructor, and the assets can only be set afterwards.
        var held = DispatchProxy.Create<IGameAssets, HeldPictures>();
        ((HeldPictures)held).assets = assets;
        return held;
    }

    /// <summary>
    /// May be called once per instance, since a second SetResult throws.
    /// </summary>
    public void Release() => gate.SetResult();

    protected override object? Invoke(MethodInfo? method, object?[]? args) =>
        method!.ReturnType == typeof(AssetHandle<Sprite>) && args![0] is string key
            ? AssetHandle<Sprite>.From(LoadLater(key))
            : method.Invoke(assets, args);

    private async Task<Sprite> LoadLater(string key)
    {
        await gate.Task;
        return await assets.LoadAssetAsync<Sprite>(key);
    }
}
