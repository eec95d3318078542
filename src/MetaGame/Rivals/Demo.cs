using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Rivals;

/// <summary>Tries the scene's <see cref="CountryFlags"/> out on the image that it is attached to.</summary>
public sealed class Demo : UiComponent
{
    private static CountryFlags Flags => Runtime.Current.Scenes.FindAll<CountryFlags>()[0];

    public void _Next() => Show(Flags.GetRandomFlag());

    protected override void OnStart() => Show(Flags.GetLocalDeviceFlagByDeviceLang());

    private void Show(Sprite flag) => Node.RequireComponent<Image>().Sprite = flag;
}
