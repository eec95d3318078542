/*
 * Keeps the typed text in a label and the caret as an index into it. A click sets caret and focus;
 * each update then passes input events to Handle while the field is focused, and afterwards places
 * line, caret, hint and edge from the resulting state. Typing and deleting go through Replace,
 * which ends in MoveCaret, so the caret stays between 0 and the text's length and its blink starts
 * afresh.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.UI;

/// <summary>One line of editable text. A tap gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : UiComponent, IPointerClickHandler
{
    private const float CaretWidth = 5;
    private const float BlinkSeconds = 1;

    private readonly Label line;
    private readonly Label hint;
    private readonly Image caret;
    private readonly Image edge;
    private readonly Mask window;
    private int caretIndex;
    private double editedAt;

    /// <param name="placeholder">Shown in grey while there is no text.</param>
    public TextField(string placeholder = "")
    {
        hint = PlainText(placeholder).Tinted(Theme.Slate).Aligned(Anchor.Left).Stretch();
        // WidthUpTo measures the raw text at the full font size, so shrinking or tag reading would
        // put the caret beside the wrong character.
        line = new Label { Color = Theme.Ink, ShrinksToFit = false, ReadsTags = false }.Aligned(Anchor.Left).Stretch();
        caret = new Image { Color = Theme.Blue }.Sized(CaretWidth, 56).Hidden();
        edge = Rounded(Theme.Slate, 30).Stretch();
        window = new Mask().Stretch(new Insets(28, 8)).Holding(hint, line, caret);
        this.Sized(480, 110).Holding(edge, Rounded(Color.White, 25).Stretch(5), window);
    }

    public string Text
    {
        get => line.Text;
        set
        {
            line.Text = value;
            // A shorter text would leave the old index past its end, and WidthUpTo would fail on
            // the slice. MaxLength is not applied here.
            caretIndex = line.Text.Length;
        }
    }

    public int MaxLength { get; set; } = 64;

    public bool IsFocused { get; private set; }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        var x = line.RectNode.ScreenToLocal(pointer.Position).X - line.RectNode.Rect.X;
        // One more candidate than there are characters, for the place after the last. With widths
        // 0, 20 and 44 and x = 30 the distances are 30, 10 and 14, so index 1 wins.
        caretIndex = Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(WidthUpTo(index) - x));
        IsFocused = CanvasGroup.AllowsInteraction(Node);
        editedAt = Time.Unscaled;
    }

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        foreach (var input in Runtime.Current.Input.Events)
        {
            // Focus is tested again for each event, so whatever follows an Enter in the same frame
            // is not typed.
            if (IsFocused && EventSystem.Current.Reaches(Node)) Handle(input);
        }

        // Text that is longer than the field slides left to keep the caret in view.
        var caretX = WidthUpTo(caretIndex) + CaretWidth / 2;
        // With a window 400 wide and caretX 420, the slide is 420 + 5 - 400 = 25. Without focus
        // the text returns to its start.
        var slide = IsFocused ? MathF.Max(0, caretX + CaretWidth - window.RectNode.Size.X) : 0;
        line.RectNode.AnchoredPosition = new Vector2(-slide, 0);
        // Counting from the last edit shows the caret for the first half second after each key, so
        // it stays solid during steady typing.
        caret.Left(caretX - slide).Node.SetActive(IsFocused && (Time.Unscaled - editedAt) % BlinkSeconds < BlinkSeconds / 2);
        hint.Node.SetActive(Text == "");
        edge.Color = IsFocused ? Theme.Blue : Theme.Slate;
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown) IsFocused = RectNode.ContainsScreenPoint(input.Position);
        else if (input.Key is Key.Enter or Key.Escape) IsFocused = false;
        else if (input.Kind == InputKind.Text) Replace(caretIndex, 0, string.Concat(input.Text.Where(c => !char.IsControl(c))));
        else if (input.Key == Key.Backspace && caretIndex > 0) Replace(caretIndex - 1, 1, "");
        else if (input.Key == Key.Delete && caretIndex < Text.Length) Replace(caretIndex, 1, "");
        else if (input.Key == Key.Left) MoveCaret(caretIndex - 1);
        else if (input.Key == Key.Right) MoveCaret(caretIndex + 1);
    }

    private void Replace(int start, int length, string inserted)
    {
        var kept = Text.Remove(start, length);
        // Only the part that still fits is inserted: with a limit of 64 and 62 characters kept, 5
        // typed ones become 2. The clamp at 0 covers a text already over the limit.
        var fitting = inserted[..Math.Clamp(MaxLength - kept.Length, 0, inserted.Length)];
        line.Text = kept.Insert(start, fitting);
        MoveCaret(start + fitting.Length);
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, Text.Length);
        editedAt = Time.Unscaled;
    }

    private float WidthUpTo(int index) => line.Font.Width(Text.AsSpan(0, index)) * line.FontSize;
}
