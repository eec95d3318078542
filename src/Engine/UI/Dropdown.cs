/*
 * Shows the selected option as its caption and builds its menu afresh on each opening. Click
 * unfolds the menu, and a row's click stores its index and folds it again. A tap outside or
 * disabling the dropdown folds it too. The menu field is null exactly while folded, which prevents
 * a second menu.
 */
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.UI;

/// <summary>A button that shows one of several options and unfolds a list of them. Each row is named after its option.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = 96;
    private const float Rim = 12;
    private const int MostRowsInView = 5;

    private string[] options = [];
    private Node? menu;

    public Dropdown()
    {
        Caption = PlainText("").Aligned(Anchor.Left).Stretch(new Insets(28, 8, 96, 8));
        Icon = Picture(Icons.Down, 48).Tinted(Theme.Blue).Right(52);
        this.Sized(480, 110).Holding(Rounded(Theme.Slate, 30).Stretch(), Rounded(Color.White, 25).Stretch(5), Caption, Icon);
    }

    /// <summary>Setting the options selects the first.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            // Copied, so later changes to the caller's list don't reach the dropdown.
            options = [.. value];
            SelectedIndex = 0;
        }
    }

    /// <summary>
    /// Not range-checked: an index outside the options gives an empty caption.
    /// </summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            Caption?.Text = SelectedText;
        }
    }

    /// <summary>Empty when there are no options.</summary>
    public string SelectedText => options.ElementAtOrDefault(SelectedIndex) ?? "";

    public override void Click()
    {
        if (menu is null && options.Length > 0) Unfold();
        base.Click();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void Unfold()
    {
        var width = RectNode.Size.X;
        // Eight options show five rows, 5 * 96 + 36 = 516 high, and the rest scroll; the three
        // rims are one above and two below.
        var height = Math.Min(options.Length, MostRowsInView) * RowHeight + 3 * Rim;
        var rows = Column(0, [.. options.Select((_, index) => OptionRow(index).Sized(width - 2 * Rim, RowHeight))]);
        var sheet = Card(width, height, Theme.Blue).Holding(
            Rounded(Color.White, 31).Stretch(new Insets(5, 5, 5, 15)),
            Scroll(rows).Stretch(new Insets(Rim, Rim, Rim, 2 * Rim)));
        // Opens upwards if the sheet would cross the bottom edge: on a canvas 1000 high, a button
        // ending at -100 with a 516 sheet reaches -616, past -500.
        var fitsBelow = RectNode.CanvasBounds.Min.Y - height > -UiSpace.CanvasSize.Y / 2;
        // Centred on the dropdown, a square of twice the canvas diagonal covers the screen
        // wherever the dropdown stands on it.
        var outside = new Button { Squeezes = false }.Named("Outside").Sized(2 * UiSpace.CanvasSize.Length());
        outside.Clicked += Fold;

        // One order above the surrounding canvas, so the menu is drawn over it and gets the
        // pointer first.
        var lifted = new Canvas { SortOrder = (Node.GetComponentInParent<Canvas>()?.SortOrder ?? 0) + 1 };
        menu = lifted.Named("Menu").Stretch().Holding(outside, fitsBelow ? sheet.Bottom(-height / 2) : sheet.Top(-height / 2));
        Node.Add(menu);
    }

    private Button OptionRow(int index)
    {
        var isSelected = index == SelectedIndex;
        var text = PlainText(options[index]).Tinted(isSelected ? Color.White : Theme.Ink).Aligned(Anchor.Left);
        var row = new Button().Named(options[index])
            .Holding(Rounded(isSelected ? Theme.Blue : Color.Clear, 26).Stretch(), text.Stretch(new Insets(16, 4)));
        row.Clicked += () =>
        {
            SelectedIndex = index;
            Fold();
        };
        return row;
    }

    /// <summary>
    /// Does nothing when already folded, so OnDisable can call it at any time.
    /// </summary>
    private void Fold()
    {
        menu?.Destroy();
        menu = null;
    }
}
