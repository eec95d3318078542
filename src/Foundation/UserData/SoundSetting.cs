using R3;

namespace Lumeric.Foundation.UserData;

/// <summary>The saved sound settings. The audio service follows the two volumes, which run from 0 to 1.</summary>
public sealed class SoundSetting : ILocalData
{
    public ReactiveProperty<bool> MasterVolume { get; set; } = new(true);

    public ReactiveProperty<bool> MuteMusic { get; set; } = new(false);

    public ReactiveProperty<bool> MuteSound { get; set; } = new(false);

    public ReactiveProperty<float> MusicValue { get; set; } = new(1);

    public ReactiveProperty<float> SoundValue { get; set; } = new(1);

    public void Init() { }
}
