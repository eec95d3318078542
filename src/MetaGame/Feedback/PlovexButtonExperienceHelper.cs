using System.Runtime.CompilerServices;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ButtonFeedback;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;

namespace Lumeric.MetaGame.Feedback;

/// <summary>Gives every button the same haptic, sound and squeeze, the first time that its screen or popup shows.</summary>
public sealed class PlovexButtonExperienceHelper(
    SignalBus signalBus,
    IVibrationService vibrationService,
    PlovexSoundServices soundServices,
    GameFeaturesSetting settings) : IInitializable
{
    // Weak, so that the screens of scenes long gone aren't kept alive here.
    private readonly ConditionalWeakTable<IScreenPresenter, object?> openedScreens = [];

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(OnScreenShowHandler);

    private void OnScreenShowHandler(ScreenShowSignal signal)
    {
        if (!openedScreens.TryAdd(signal.ScreenPresenter, null)) return;

        foreach (var button in signal.ScreenPresenter.CurrentTransform.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.Clicked += AnswerClick;
            if (settings.enableScaleAnimationOnCLicked && button.Node.GetComponent<AnimationButton>() is null)
            {
                button.Node.Attach(new AnimationButton());
            }
        }
    }

    private void AnswerClick()
    {
        vibrationService.PlayPresetType(settings.vibrationPresetType);
        if (!string.IsNullOrEmpty(settings.clickButtonSound)) soundServices.PlayClick(settings.clickButtonSound);
    }
}
