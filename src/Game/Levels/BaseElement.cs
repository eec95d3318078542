using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.Levels;

/// <summary>A piece of a map that acts when the car enters its trigger, which lies on the element layer.</summary>
public abstract class BaseElement : Component
{
    /// <summary>Empty for no sound.</summary>
    public abstract string KeySoundHit { get; }

    [Inject] protected PlovexSoundServices SoundService { get; private set; } = null!;

    /// <summary>Unless overridden, the element is used up: it acts once, however many colliders reach it in that frame.</summary>
    public virtual void OnElementHit()
    {
        if (Node.IsDoomed) return;

        Node.Destroy();
        OnUsedUp();

        // Last, because an element that stops the car thereby silences every sound.
        PlayHitSound();
    }

    protected virtual void OnUsedUp()
    {
    }

    protected void PlayHitSound()
    {
        if (KeySoundHit.Length > 0) SoundService.PlaySound(KeySoundHit);
    }

    /// <summary>Plays an effect that outlives the element, and goes with the map.</summary>
    protected void LeaveBehind(ParticleSystem effect)
    {
        effect.Node.SetParent(Node.Parent);
        effect.Node.Position = Node.Position;
        effect.Play();
    }
}
