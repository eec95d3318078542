using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Collection;

/// <summary>The shop and wardrobe: lists the items by category, and lets the player look at, get and use them.</summary>
[ScreenInfo(nameof(PlovexNewCollectionScreen))]
public partial class PlovexNewCollectionScreenPresenter(
    SignalBus signalBus,
    ILogService log,
    PlovexAdServiceWrapper adService,
    IGameAssets gameAssets,
    IScreenManager screenManager,
    Container container,
    PlovexCategoryItemBlueprint categoryBlueprint,
    PlovexItemBlueprint itemBlueprint,
    PlovexInventoryDataController inventory,
    PlovexLevelDataController levels) : PlovexBaseScreenPresenter<PlovexNewCollectionScreen>(signalBus)
{
    private readonly List<ItemCollectionItemModel> itemCollectionItemModels = [];
    private readonly List<TopButtonItemModel> topButtonItemModels = [];
    private int currentSelectedCategoryIndex;

    [Inject] private EventSystem EventSystem { get; set; } = null!;

    protected PlovexAdServiceWrapper AdService => adService;

    protected IGameAssets GameAssets => gameAssets;

    protected IScreenManager ScreenManager => screenManager;

    protected IReadOnlyList<ItemCollectionItemModel> ItemModels => itemCollectionItemModels;

    private string CurrentCategory => categoryBlueprint.Values.ElementAt(currentSelectedCategoryIndex).Id;

    public override async Task BindData()
    {
        PrePareModel();
        await BindDataCollectionForAdapter();
        OnButtonCategorySelected(topButtonItemModels[0]);
    }

    public override void Dispose()
    {
        base.Dispose();
        EndPick();
    }

    /// <summary>A popup over this screen, such as the daily reward, may hand out coins and items.</summary>
    public override void OnOverlap() => RefreshWhenUncovered().Forget();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnHome.Clicked += OnClickHomeButton;
        View.btnUnlockRandom.Clicked += OnClickUnlockRandomButton;
        View.btnAddMoreCoin.Clicked += OnClickAddMoreCoinButton;
    }

    protected virtual void OnClickHomeButton() => screenManager.OpenScreen<PlovexHomeTapToPlayScreenPresenter>().Forget();

    /// <summary>Runs when the models have their indexes, before anything shows them.</summary>
    protected virtual void RebindModelData()
    {
    }

    protected virtual void OnButtonCategorySelected(TopButtonItemModel tab) => ShowCategory(tab.Index).Forget();

    protected virtual void OnUsedItem(PlovexItemData itemData)
    {
    }

    protected virtual void OnSelectedItem(PlovexItemData itemData)
    {
    }

    private List<ItemCollectionItemModel> ModelsOf(string category) =>
        itemCollectionItemModels.FindAll(model => model.ItemBlueprintRecord.Category == category);

    private void PrePareModel()
    {
        itemCollectionItemModels.Clear();
        foreach (var row in itemBlueprint.Values)
        {
            var model = new ItemCollectionItemModel(inventory.GetItemData(row.Id, Status.Unlocked))
            {
                OnBuyItem = OnBuyItem,
                OnSelectItem = OnSelectItem,
                OnUseItem = OnUseItem,
            };
            if (IsListed(model)) itemCollectionItemModels.Add(model);
        }
    }

    // An item can be given before the way to earn it is open, and its owner must still be able to choose it.
    private bool IsListed(ItemCollectionItemModel model) =>
        levels.IsFeatureUnlocked(model.ShopBlueprintRecord.UnlockType)
        || (model.IsOwned && model.ShopBlueprintRecord.UnlockType != UnlockType.None);

    private async Task BindDataCollectionForAdapter()
    {
        currentSelectedCategoryIndex = 0;
        List<TopButtonItemModel> tabs = [];
        foreach (var category in categoryBlueprint.Values)
        {
            var icon = await gameAssets.LoadAssetAsync<Sprite>(category.Icon);
            tabs.Add(new() { Index = tabs.Count, Title = category.Title, Icon = icon, OnSelected = OnButtonCategorySelected });
            NumberItems(category.Id);
        }

        topButtonItemModels.Clear();
        topButtonItemModels.AddRange(tabs);
        RebindModelData();
        await View.topButtonBarAdapter.InitItemAdapter(tabs, container);
    }

    private void NumberItems(string category)
    {
        var models = ModelsOf(category);
        var chosenId = inventory.GetCurrentItemSelected(category);
        var chosen = Math.Max(0, models.FindIndex(model => model.ItemData.Id == chosenId));
        foreach (var (index, model) in models.Index())
        {
            model.ItemIndex = index;
            model.IndexItemUsed = model.IndexItemSelected = chosen;
        }
    }

    private async Task ShowCategory(int index)
    {
        currentSelectedCategoryIndex = index;
        foreach (var tab in topButtonItemModels) tab.SelectedIndex = index;
        await View.itemCollectionGridAdapter.InitItemAdapter(ModelsOf(CurrentCategory), container);
        View.topButtonBarAdapter.Refresh();
        OfferRandomUnlock();
    }

    private void OnSelectItem(ItemCollectionItemModel item)
    {
        foreach (var model in ModelsOf(CurrentCategory)) model.IndexItemSelected = item.ItemIndex;
        OnSelectedItem(item.ItemData);
        Refresh();
    }

    private void OnUseItem(ItemCollectionItemModel item)
    {
        if (!inventory.TryGetItemData(item.ItemData.Id, out var itemData) || itemData.CurrentStatus != Status.Owned) return;
        foreach (var model in ModelsOf(CurrentCategory)) model.IndexItemUsed = model.IndexItemSelected = item.ItemIndex;
        inventory.UpdateCurrentSelectedItem(CurrentCategory, itemData.Id);
        OnUsedItem(itemData);
        Refresh();
    }

    private async Task RefreshWhenUncovered()
    {
        await Wait.Until(
            () => ScreenStatus != ScreenStatus.Opened || screenManager.CurrentActiveScreen.CurrentValue == this, View.Lifetime);
        Refresh();
    }

    private void Refresh()
    {
        View.itemCollectionGridAdapter.Refresh();
        OfferRandomUnlock();
    }
}
