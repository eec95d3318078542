/*
 * Drives a popup that offers one item in return for watching an ad. BindData puts the model into
 * the view, OnViewReady connects the two buttons, and a claim goes through the ad service, which
 * gets OnClaimSuccess as its callback. The handlers are virtual, so a game changes one step by
 * overriding it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.ItemOffers;

public sealed class PlovexSuggestPopupModel
{
    public string ItemID { get; init; } = "";

    /// <summary>The asset key of the item's picture.</summary>
    public string ItemIcon { get; init; } = "";

    public string ItemName { get; init; } = "";
}

/// <summary>Offers an item for a rewarded ad. Granting it is for a game to do.</summary>
[PopupInfo(nameof(PlovexSuggestPopupView))]
public class PlovexSuggestPopupPresenter(
    SignalBus signalBus,
    ILogService log,
    IGameAssets gameAssets,
    PlovexAdServiceWrapper adService)
    : PlovexBasePopupPresenter<PlovexSuggestPopupView, PlovexSuggestPopupModel>(signalBus, log)
{
    private const string AdPlacement = "Suggest";

    protected PlovexSuggestPopupModel PopupModel => Model;

    protected PlovexAdServiceWrapper AdService => adService;

    public override async Task BindData(PlovexSuggestPopupModel popupModel)
    {
        // Set before the await, so the name doesn't wait for the picture to load.
        View.ItemName = popupModel.ItemName;
        View.ItemIcon = await gameAssets.LoadAssetAsync<Sprite>(popupModel.ItemIcon);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.buttonClaim.Clicked += OnClaimButtonClicked;
        View.buttonClose.Clicked += OnCloseButtonClicked;
    }

    protected virtual void OnCloseButtonClicked() => CloseView();

    protected virtual void OnClaimButtonClicked() => adService.ShowRewardedAd(AdPlacement, OnClaimSuccess);

    /// <summary>
    /// Does nothing here, so a finished ad neither grants the item nor closes the popup; an
    /// override has to do both.
    /// </summary>
    protected virtual void OnClaimSuccess()
    {
    }
}
