using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Rivals;

/// <summary>Tries the scene's <see cref="CountryFlags"/> out on the image that it is attached to.</summary>
public sealed class Demo : UiComponent
{
    [Inject] private SceneManager Scenes { get; set; } = null!;

    private CountryFlags Flags => Scenes.FindAll<CountryFlags>()[0];

    public void _Next() => Show(Flags.GetRandomFlag());

    protected override void OnStart() => Show(Flags.GetLocalDeviceFlagByDeviceLang());

    private void Show(Sprite flag) => Node.RequireComponent<Image>().Sprite = flag;
}
