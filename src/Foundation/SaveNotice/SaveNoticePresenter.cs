using Lumeric.Engine.Preferences;
using Lumeric.Engine.UI;

namespace Lumeric.Foundation.SaveNotice;

/// <summary>
/// Shows <see cref="SaveNoticeView"/> above every screen for as long as the saved values cannot be written, and hides it
/// when a write succeeds. It takes no pointer, so play goes on beneath it.
/// </summary>
public sealed class SaveNoticePresenter : UiComponent
{
    /// <summary>Above the screens, popups, transitions and the cheat panel; below a full-screen ad, which soon ends.</summary>
    public const int SortOrder = 1000;

    private readonly PreferenceStore preferences;
    private readonly SaveNoticeView view = new();
    private SaveFailure? shown;

    public SaveNoticePresenter(PreferenceStore preferences)
    {
        this.preferences = preferences;
        Node.Attach(new Canvas { SortOrder = SortOrder });
        this.Holding(view.Stretch().Hidden());
    }

    public bool IsShown => view.Node.IsActive;

    public SaveNoticeView View => view;

    protected override void OnUpdate()
    {
        var failure = preferences.Failure;
        if (failure == shown) return;

        shown = failure;
        if (failure is not null)
        {
            view.Reason.Text = failure.Reason;
            view.Folder.Text = FolderLine(failure.Folder);
        }

        view.Node.SetActive(failure is not null);
    }

    /// <summary>The folder on one line at the line's own size, shortened in the middle if it is too long for that.</summary>
    private string FolderLine(string folder)
    {
        var line = view.Folder;
        var shortened = ShortPath.Fit(folder, path =>
        {
            line.Text = $"Folder: {path}";
            return line.PreferredWidth <= line.RectNode.Size.X;
        });
        return $"Folder: {shortened}";
    }
}
