/*
 * Plays sound effects and applies the saved volumes. Clips come from the game assets, sources from
 * the object pool, and SoundManager does the playing. A one-shot borrows a source for the length
 * of its clip, while a loop keeps its source under the clip's name until StopAllSound. Loading is
 * asynchronous, so loops compare a stop count before and after it. The volumes follow SoundSetting
 * only from the first UserDataLoadedSignal after Initialize.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Audio;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.UserData;
using R3;

namespace Lumeric.Foundation.Audio;

/// <summary>Plays clips on pooled sources, at the volumes of the saved <see cref="SoundSetting"/>.</summary>
public partial class AudioService : IAudioService, IInitializable, IDisposable
{
    /// <summary>
    /// Joins BuildAudioSource, which makes the template, to TakeSource, which spawns from it. Both
    /// must use the same key.
    /// </summary>
    public const string AudioSourceKey = "AudioSource";

    private readonly SignalBus signalBus;
    private readonly SoundSetting soundSetting;
    private readonly IGameAssets gameAssets;
    private readonly ObjectPoolManager objectPool;
    private readonly ILogService logService;
    private readonly SoundManager soundManager;
    /// <summary>
    /// May still hold sources that were destroyed. PlayLooping treats such an entry as free and
    /// overwrites it.
    /// </summary>
    private readonly Dictionary<string, AudioSource> loopingSoundNameToSources = [];
    private IDisposable? volumeSubscriptions;
    /// <summary>
    /// Raised by each StopAllSound, so that loops still loading know not to start.
    /// </summary>
    private int soundStops;

    public AudioService(
        SignalBus signalBus,
        SoundSetting soundSetting,
        IGameAssets gameAssets,
        ObjectPoolManager objectPool,
        ILogService logService,
        SoundManager soundManager)
    {
        this.soundManager = soundManager;
        this.signalBus = signalBus;
        this.soundSetting = soundSetting;
        this.gameAssets = gameAssets;
        this.objectPool = objectPool;
        this.logService = logService;
        // Published last, so that code reaching the service through Instance finds its fields set.
        Newest<AudioService>.Publish(this);
    }

    /// <summary>The current game's newest service, for code outside the container.</summary>
    public static AudioService Instance => Newest<AudioService>.Value!;

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(SubscribeVolumeSettings);

    public void Dispose()
    {
        signalBus.Unsubscribe<UserDataLoadedSignal>(SubscribeVolumeSettings);
        volumeSubscriptions?.Dispose();
    }

    public virtual void SetSoundValue(float value) => soundManager.SoundVolume = value;

    public virtual void SetMusicValue(float value) => soundManager.MusicVolume = value;

    public void PlaySound(string name, AudioSource sender) => PlayOn(sender, name).Forget();

    public void PlaySound(
        string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false) =>
        (isLoop ? PlayLooping(name, volumeScale, fadeSeconds) : PlayOnce(name)).Forget();

    public void StopAllSound()
    {
        soundStops++;
        soundManager.StopAllLoopingSounds();
        soundManager.StopAllOneShotSounds();
        // Only loops are given back here. A one-shot's source is returned by its own PlayOnce when
        // the wait there ends.
        foreach (var source in loopingSoundNameToSources.Values) GiveBack(source);
        loopingSoundNameToSources.Clear();
    }

    public void StopAll()
    {
        StopAllSound();
        StopPlayList();
    }

    public void PauseEverything() => soundManager.PauseAll();

    public void ResumeEverything() => soundManager.ResumeAll();

    [Template(AudioSourceKey)]
    internal static AudioSource BuildAudioSource() => new();

    // Subscribing applies the current value at once.
    private void SubscribeVolumeSettings()
    {
        // The signal can arrive more than once. Without this, each arrival would leave another
        // pair of subscriptions behind.
        volumeSubscriptions?.Dispose();
        volumeSubscriptions = Disposable.Combine(
            soundSetting.MusicValue.Subscribe(SetMusicValue), soundSetting.SoundValue.Subscribe(SetSoundValue));
    }

    /// <summary>
    /// The source belongs to the caller, so it is neither reset nor given to the pool.
    /// </summary>
    private async Task PlayOn(AudioSource sender, string name) => soundManager.PlayOneShot(sender, await LoadClip(name));

    private async Task PlayOnce(string name)
    {
        var clip = await LoadClip(name);
        var source = await TakeSource();
        soundManager.PlayOneShot(source, clip);
        // For a clip of 2.5 seconds the source stays out of the pool that long. Recycled sooner,
        // it could be handed to another sound while still playing.
        await Wait.Seconds(clip.Length, source.Lifetime);
        GiveBack(source);
    }

    private async Task PlayLooping(string name, float volumeScale, float fadeSeconds)
    {
        // Read before the first await. If it is 3 here and StopAllSound runs during the load, it
        // is 4 afterwards and the loop is dropped.
        var stopsBefore = soundStops;
        var clip = await LoadClip(name);
        var source = await TakeSource();

        // A loop that was stopped while it loaded must not start: nothing would come to stop it again.
        if (soundStops != stopsBefore)
        {
            GiveBack(source);
        }
        else if (loopingSoundNameToSources.GetValueOrDefault(name) is { IsDestroyed: false })
        {
            logService.Warning($"You already played  looping - {name}!!!!, do you want to play it again?");
            GiveBack(source);
        }
        else
        {
            source.Clip = clip;
            soundManager.PlayLoopingSound(source, volumeScale, fadeSeconds);
            loopingSoundNameToSources[name] = source;
        }
    }

    /// <summary>
    /// Uses the default automatic release, so the first request ties the clip to the scene that is
    /// active when it has loaded. Later requests share that handle.
    /// </summary>
    private async Task<AudioClip> LoadClip(string name) => await gameAssets.LoadAssetAsync<AudioClip>(name);

    private async Task<AudioSource> TakeSource()
    {
        var source = await objectPool.Spawn<AudioSource>(AudioSourceKey);
        // A recycled source may carry the settings of its last use, such as a pitch set through
        // SetPlayListPitch.
        source.Clip = null;
        source.Volume = 1;
        source.Pitch = 1;
        return source;
    }

    /// <summary>A source that went with its scene has no pool to return to.</summary>
    private void GiveBack(AudioSource source)
    {
        if (!source.IsDestroyed) objectPool.Recycle(source);
    }
}
