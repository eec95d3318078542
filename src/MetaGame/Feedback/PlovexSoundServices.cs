using Lumeric.Foundation.Audio;

namespace Lumeric.MetaGame.Feedback;

/// <summary>The game's sounds and music by asset key.</summary>
public class PlovexSoundServices(IAudioService audio)
{
    public virtual string KeySoundWin => "victory";
    public virtual string KeySoundLose => "lose";
    public virtual string KeySoundClick => "click_button";

    public string? CurrentPlayList { get; set; }

    public virtual void PlaySoundWin() => PlaySound(KeySoundWin);

    public virtual void PlaySoundLose() => PlaySound(KeySoundLose);

    public virtual void PlaySoundClick() => PlaySound(KeySoundClick);

    public void PlaySound(string key) => audio.PlaySound(key);

    /// <summary>Stops every sound effect, whatever the key.</summary>
    public void StopSound(string key) => audio.StopAllSound();

    public void PlayMusic(string playList)
    {
        audio.PlayPlayList(playList);
        CurrentPlayList = playList;
    }
}
