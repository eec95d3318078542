using System.Runtime.CompilerServices;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ButtonFeedback;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Feedback;

/// <summary>Gives every button the same haptic, sound and squeeze, the first time that its screen or popup shows.</summary>
public sealed class PlovexButtonExperienceHelper(
    SignalBus signalBus,
    IVibrationService vibrationService,
    PlovexSoundServices soundServices,
    IButtonFeedbackSettings settings) : IInitializable
{
    // Weak, so that the screens of scenes long gone aren't kept alive here.
    private readonly ConditionalWeakTable<IScreenPresenter, object?> openedScreens = [];

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(OnScreenShowHandler);

    /// <summary>The haptic and the sound of a click, also for buttons that belong to no screen.</summary>
    public void AnswerClick()
    {
        vibrationService.PlayPresetType(settings.VibrationPreset);
        if (!settings.ClickSound.IsNullOrEmpty()) soundServices.PlayClick(settings.ClickSound);
    }

    private void OnScreenShowHandler(ScreenShowSignal signal)
    {
        if (!openedScreens.TryAdd(signal.ScreenPresenter, null)) return;

        foreach (var button in signal.ScreenPresenter.CurrentTransform.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.Clicked += AnswerClick;
            if (settings.ScaleOnClick && button.Node.GetComponent<AnimationButton>() is null)
            {
                button.Node.Attach(new AnimationButton());
            }
        }
    }
}
