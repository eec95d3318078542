using Lumeric.Foundation.Audio;

namespace Lumeric.MetaGame.Feedback;

/// <summary>The game's sounds and music by asset key.</summary>
public class PlovexSoundServices(IAudioService audioService)
{
    private (string Key, long Frame) lastClick;

    public virtual string KeySoundWin => "victory";
    public virtual string KeySoundLose => "lose";
    public virtual string KeySoundClick => "click_button";

    public string? CurrentPlayList { get; set; }

    public virtual void PlaySoundWin() => PlaySound(KeySoundWin);

    public virtual void PlaySoundLose() => PlaySound(KeySoundLose);

    public virtual void PlaySoundClick() => PlayClick(KeySoundClick);

    /// <summary>Most buttons have two listeners that ask for the click, and it should still sound once.</summary>
    public void PlayClick(string key)
    {
        if (lastClick == (key, Time.FrameCount)) return;
        lastClick = (key, Time.FrameCount);
        PlaySound(key);
    }

    public void PlaySound(string key) => audioService.PlaySound(key);

    /// <summary>Stops every sound effect, whatever the key.</summary>
    public void StopSound(string key) => audioService.StopAllSound();

    public void PlayMusic(string playList)
    {
        audioService.PlayPlayList(playList);
        CurrentPlayList = playList;
    }
}
