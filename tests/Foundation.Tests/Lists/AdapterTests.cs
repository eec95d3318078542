/*
 * Checks the list and grid adapters, which show many models through few views. InitItemAdapter
 * takes the models and the container, the adapter makes a view for each visible item, and a
 * presenter binds the model to that view. The private Row, Cell and RowPresenter stand at the
 * three ends of this path: the row carries its number, the presenter copies it to the cell, and
 * the cell records the calls it receives. Lists have to be on the stage and frames have to run
 * before the result can be read.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.Tests.ScreenFlow;

namespace Lumeric.Foundation.Tests.Lists;

public sealed class AdapterTests
{
    [Fact]
    public void A_long_list_has_views_only_for_what_is_visible_and_one_presenter_for_each_row_seen()
    {
        using var stage = new ScreenStage();
        var list = stage.Show(new BasicListAdapter<Row, Cell, RowPresenter>(() => new Cell()).Sized(800, 1000));
        stage.Host.Run(list.InitItemAdapter(Rows(18_000), Container.Current));

        list.ScrollTo(9_000);
        stage.Host.Step();
        // The drag covers 0.8 of the height of 1000, so 800 units, and the three seconds after it
        // let the movement run out.
        stage.Hand.Drag(PointerDriver.PointIn(list, new(0.5f, 0.1f)), PointerDriver.PointIn(list, new(0.5f, 0.9f)));
        stage.Host.Advance(3);

        Assert.True(list.VisibleItems[0].ItemIndex > 9_003);
        // A handful of nodes for 18,000 rows: cells that leave the view are used again.
        Assert.InRange(list.Node.Children.Count, 6, 8);
        // A reused cell must show the row it stands for now, not the one it had before.
        Assert.All(list.VisibleItems, holder => Assert.Equal(holder.ItemIndex, holder.Root.RequireComponent<Cell>().Shown));
        // Row 9,000 has been scrolled out of sight, yet its presenter is still there and keeps its
        // number.
        Assert.Equal(9_000, list.GetPresenterAtIndex(9_000).Number);
        var numbers = list.GetPresenters().ConvertAll(presenter => presenter.Number);
        // Equality with the distinct, sorted numbers proves two things at once: no row has two
        // presenters, and they come in the order of the rows.
        Assert.Equal(numbers.Distinct().Order(), numbers);
    }

    [Fact]
    public void Presenters_are_disposed_before_each_rebinding_and_a_cell_is_readied_only_once()
    {
        using var stage = new ScreenStage();
        var grid = stage.Show(new BasicGridAdapter<Row, Cell, RowPresenter>(2, () => new Cell()).Sized(800, 1000));
        stage.Host.Run(grid.InitItemAdapter(Rows(1), Container.Current));
        stage.Host.Step();
        var cell = grid.GetPresenterAtIndex(0).View;

        grid.ForceUpdateFullVisibleItems();
        stage.Host.Run(grid.InitItemAdapter(Rows(1), Container.Current));
        stage.Host.Step();

        // The first binding gives "bind ready", the forced update "dispose bind" and the second
        // binding "dispose bind" again. The cell survives all three, so it is not readied a second
        // time.
        Assert.Equal("bind ready dispose bind dispose bind", string.Join(' ', cell.Calls));
    }

    [Fact]
    public void Of_two_bindings_made_before_the_list_starts_only_the_later_gets_presenters()
    {
        using var stage = new ScreenStage();
        var list = new BasicListAdapter<Row, Cell, RowPresenter>(() => new Cell()).Sized(800, 1000);
        // The list is not on the stage yet, so neither binding can complete here. Both tasks must
        // still end later, or WhenAll would wait for the overtaken one.
        var earlier = list.InitItemAdapter(Rows(4), Container.Current);
        var later = list.InitItemAdapter(Rows(1), Container.Current);
        stage.Show(list);
        stage.Host.Run(Task.WhenAll(earlier, later));
        stage.Host.Step();

        // The earlier binding had four rows; a single presenter, bound once, shows that nothing of
        // it was carried out.
        Assert.Equal(["bind", "ready"], Assert.Single(list.GetPresenters()).View.Calls);
    }

    [Fact]
    public void A_mixed_list_gives_each_model_its_own_template_size_and_presenter()
    {
        using var stage = new ScreenStage();
        Template[] templates = [new("Header", () => new Cell().Sized(300)), new("Line", () => new Cell().Sized(100))];
        var list = stage.Show(new MultipleTemplatesListAdapter<Row, Cell, RowPresenter>(new(templates)).Sized(800, 1000));
        stage.Host.Run(list.InitItemAdapter(Rows(100), Container.Current));

        // Both kinds lie around this row: 49 is a line, and 50 is a header because it divides by
        // 5.
        list.ScrollTo(49);
        stage.Host.Step();

        Assert.All(list.VisibleItems, holder =>
        {
            var row = list.Models[holder.ItemIndex];
            Assert.Equal((row.TemplateName, row.IsHeader ? 300 : 100), (holder.Root.Name, holder.Root.Size.Y));
            // IsType demands the exact type, so a header row does not pass with a plain
            // RowPresenter or the other way round.
            Assert.IsType(row.PresenterType, list.GetPresenterAtIndex(row.Number));
        });
    }

    [Fact]
    public void A_presenter_without_an_adapter_loads_the_view_named_after_its_view_class()
    {
        using var stage = new ScreenStage();
        // The template is registered under the name of the view class, which is the key by which
        // the presenter has to find it.
        stage.Host.Runtime.Assets.AddTemplate(nameof(Cell), () => new Cell());
        var parent = stage.Show(Widgets.Group());

        var presenter = stage.Host.Run(Container.Current.InstantiateUIPresenter<RowPresenter, Row>(parent, new Row(7)));

        Assert.Equal((7, parent), (presenter.View.Shown, presenter.View.Node.Parent));
    }

    private static IEnumerable<Row> Rows(int count) => Enumerable.Range(0, count).Select(number => new Row(number));

    private sealed class Row(int number) : MultipleTemplatesModel
    {
        public int Number => number;
        public bool IsHeader => number % 5 == 0;
        public override string TemplateName => IsHeader ? "Header" : "Line";
        public override Type PresenterType => IsHeader ? typeof(HeaderPresenter) : typeof(RowPresenter);
    }

    /// <summary>
    /// The calls are kept on the view and not on the presenter, so that one record spans successive
    /// presenters of the same cell.
    /// </summary>
    private sealed class Cell : TViewMono
    {
        public int Shown { get; set; }
        public List<string> Calls { get; } = [];
    }

    private class RowPresenter(IGameAssets assets) : BaseUIItemPresenter<Cell, Row>(assets)
    {
        public int Number { get; private set; }

        public override void OnViewReady() => View.Calls.Add("ready");

        public override void Dispose() => View.Calls.Add("dispose");

        /// <summary>
        /// One row sets both numbers, which lets the tests compare presenter and cell with the
        /// index separately.
        /// </summary>
        public override void BindData(Row param)
        {
            View.Shown = Number = param.Number;
            View.Calls.Add("bind");
        }
    }

    /// <summary>
    /// Adds no behaviour; its type alone tells which presenter a row was given.
    /// </summary>
    private sealed class HeaderPresenter(IGameAssets assets) : RowPresenter(assets);
}
