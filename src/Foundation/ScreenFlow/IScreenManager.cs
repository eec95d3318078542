using R3;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>Creates, stacks and closes the screens and popups of the current scene, with one presenter to a class.</summary>
public interface IScreenManager
{
    /// <summary>The parent of open views.</summary>
    Node? CurrentRootScreen { get; set; }

    /// <summary>The parent of closed views.</summary>
    Node? CurrentHiddenRoot { get; set; }

    /// <summary>The parent of overlay popups, above everything else.</summary>
    Node? CurrentOverlayRoot { get; set; }

    RootUICanvas? RootUICanvas { get; set; }

    /// <summary>The presenter on top. When that one closes, observers see none and then the new top.</summary>
    ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen { get; }

    /// <summary>The presenter with its view, created if need be but not opened.</summary>
    Task<T> GetScreen<T>() where T : IScreenPresenter;

    /// <summary>Completes when the intro is over.</summary>
    Task<T> OpenScreen<T>() where T : IScreenPresenter;

    /// <inheritdoc cref="OpenScreen{T}"/>
    Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel>;

    Task CloseCurrentScreen();

    void CloseAllScreen();

    Task CloseAllScreenAsync();

    /// <summary>Forgets every presenter without closing it, as when its scene is left.</summary>
    void CleanUpAllScreen();
}
