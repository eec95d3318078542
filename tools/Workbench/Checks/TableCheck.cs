/*
 * Checks the running game's data tables in two passes. Find first reports the attributed readers
 * that the BlueprintReaderManager does not count as loaded, then adds what BrokenReferences finds.
 * That method pairs lists of cells with a Kind, which holds a test for existence and the word used
 * in the message, and Broken turns each cell that fails its test into a fault against the table's
 * CSV file. Both lists are built in full before they are returned.
 */
using System.Reflection;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Tutorial;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Workbench.Checks;

/// <summary>Every table was read in full, and every asset key and id in its cells leads somewhere.</summary>
public sealed class TableCheck : ContentCheck
{
    /// <summary>
    /// Readers without the attribute are dropped before they are resolved, since the attribute also
    /// supplies the file name for the fault.
    /// </summary>
    protected override IEnumerable<string> Find(HeadlessHost game) =>
    [
        .. ReflectionUtils.GetAllDerivedTypes<IGenericBlueprintReader>()
            .Where(type => type.IsDefined(typeof(BlueprintReaderAttribute)))
            .Select(type => (IGenericBlueprintReader)game.Runtime.Container.Resolve(type))
            .Where(table => !game.Resolve<BlueprintReaderManager>().IsLoaded(table))
            .Select(table => Fault(FileOf(table.GetType()), "could not be read in full.")),
        .. BrokenReferences(game),
    ];

    private static IEnumerable<string> BrokenReferences(HeadlessHost game)
    {
        var assets = game.Runtime.Assets;
        var sprite = new Kind("sprite", assets.Contains<Sprite>);
        var template = new Kind("template", assets.Contains<Template>);
        // These are the tables that the game itself holds, so the checks see its parsed rows, not
        // the CSV text. A row that is absent here makes the cells that refer to it count as broken
        // too.
        var items = game.Resolve<PlovexItemBlueprint>();
        var shop = game.Resolve<PlovexShopBlueprint>();
        var currencies = game.Resolve<PlovexCurrencyBlueprint>();
        var categories = game.Resolve<PlovexCategoryItemBlueprint>();
        var levels = game.Resolve<PlovexLevelBlueprint>();
        var days = game.Resolve<PlovexDailyRewardBlueprint>();
        var quests = game.Resolve<PlovexQuestBlueprint>();
        var steps = game.Resolve<PlovexFTUEBlueprint>();
        var presenters = ReflectionUtils.GetAllDerivedTypes<IScreenPresenter>();
        // Matches the bare class name, case included and without its namespace, so that is how a
        // cell must spell the screen.
        var screen = new Kind("presenter", name => presenters.Any(type => type.Name == name));
        var step = new Kind("step", steps.ContainsKey);
        var item = new Kind("item", items.ContainsKey);
        var currency = new Kind("currency", currencies.ContainsKey);
        // Reward ids share one column for both sorts, so an id is broken only if neither table has
        // it.
        var reward = new Kind("item or currency", id => item.Has(id) || currency.Has(id));
        // The car ids serve twice below: as template keys, both plain and turned into preview
        // names, and as the source of icon names. A fault about such a derived name is put down to
        // the item table, though no cell there contains it.
        var cars =
            items.Values.Where(row => row.Category == CarInventoryController.CarCategoryName).Select(row => row.Id).ToList();
        var gifts = days.Values.SelectMany(day => day.Reward.Values).ToList();
        // Items and shop are checked in both directions, so their keys must be the same set: an
        // item without a shop row is a fault of the item table, and a shop row without an item is
        // one of the shop table. To cover a new column, add a line with its table, its cells and
        // the Kind they must satisfy. A missing key that several cells share is reported once for
        // each cell.
        return
        [
            .. Broken(items, items.Values.Select(row => row.ImageAddress), sprite),
            .. Broken(items, items.Values.Select(row => row.Category), new Kind("category", categories.ContainsKey)),
            .. Broken(items, items.Keys, new Kind("row of the shop", shop.ContainsKey)),
            .. Broken(items, [.. cars, .. cars.Select(HardCodeHelper.GetPreviewAssetName)], template),
            .. Broken(items, cars.Select(game.Resolve<GameAssetUtil>().GetItemIconName), sprite),
            .. Broken(shop, shop.Keys, item),
            .. Broken(shop, shop.Values.Select(row => row.CurrencyID), currency),
            .. Broken(currencies, currencies.Values.Select(row => row.IconAddressable), sprite),
            .. Broken(currencies, currencies.Values.Select(row => row.FlyingObject), template),
            .. Broken(categories, categories.Values.Select(row => row.Icon), sprite),
            .. Broken(levels, levels.Values.Select(row => row.TemplateName), template),
            .. Broken(levels, levels.Values.SelectMany(row => row.Rewards), item),
            .. Broken(levels, levels.Values.SelectMany(row => row.AltReward.Keys), currency),
            .. Broken(days, [.. days.Values.Select(row => row.PackImage), .. gifts.Select(row => row.RewardImage)], sprite),
            .. Broken(days, gifts.Select(row => row.RewardId), reward),
            .. Broken(quests, quests.Values.SelectMany(row => row.Rewards).Select(prize => prize.Id), reward),
            .. Broken(quests, quests.Values.SelectMany(row => row.Rewards).Select(prize => prize.Image), sprite),
            .. Broken(steps, steps.Values.Select(row => row.ScreenLocation), screen),
            .. Broken(steps, steps.Values.Select(row => row.NextStepId), step),
            .. Broken(steps, steps.Values.SelectMany(row => row.PreviousSteps.Concat(row.RequireTriggerComplete)), step),
        ];
    }

    /// <summary>An empty cell refers to nothing.</summary>
    private static IEnumerable<string> Broken(IGenericBlueprintReader table, IEnumerable<string> cells, Kind kind) => cells
        .Where(cell => cell.Length > 0 && !kind.Has(cell))
        .Select(cell => Fault(FileOf(table.GetType()), $"there is no {kind.Name} \"{cell}\"."));

    /// <summary>
    /// The path comes from the reader's own attribute, so a fault follows the table when its
    /// DataPath changes.
    /// </summary>
    private static string FileOf(Type table) =>
        $"BlueprintData/{table.GetCustomAttribute<BlueprintReaderAttribute>()?.DataPath}.csv";

    private sealed record Kind(string Name, Func<string, bool> Has);
}
