using Lumeric.Engine.Audio;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Audio;

namespace Lumeric.Foundation.ButtonFeedback;

/// <summary>The base of components that answer the pointer with a sound.</summary>
public class BaseMechSFX : Component
{
    public string sfxName { get; set; } = "";

    [Inject] private IAudioService Audio { get; set; } = null!;

    /// <summary>A clip from which <see cref="ConvertClipToString"/> takes the name.</summary>
    public AudioClip? obj { get; set; }

    public void OnPlaySfx()
    {
        if (sfxName == "") Log.Error($"{Node.Name} missing sfx");
        else Audio.PlaySound(sfxName);
    }

    public void ConvertClipToString()
    {
        if (obj is null) return;

        sfxName = obj.Name;
        obj = null;
    }
}

/// <summary>Sounds when the pointer comes over its node.</summary>
public sealed class MechPointerEvent : BaseMechSFX, IPointerEnterHandler
{
    public void OnPointerEnter(PointerEventData pointer) => OnPlaySfx();
}
