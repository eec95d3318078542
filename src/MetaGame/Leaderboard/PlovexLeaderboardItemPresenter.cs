using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;

namespace Lumeric.MetaGame.Leaderboard;

public sealed record PlovexLeaderboardItemModel(int Rank, Sprite CountryFlag, string Name, bool IsYou);

public class PlovexLeaderboardAdapter()
    : BasicListAdapter<PlovexLeaderboardItemModel, PlovexLeaderboardItemView, PlovexLeaderboardItemPresenter>(
        () => new PlovexLeaderboardItemView());

/// <summary>The player's own rows are invisible: they keep the gaps that the floating row leaves and lands in.</summary>
public class PlovexLeaderboardItemPresenter(IGameAssets gameAssets)
    : BaseUIItemPresenter<PlovexLeaderboardItemView, PlovexLeaderboardItemModel>(gameAssets)
{
    public override void BindData(PlovexLeaderboardItemModel param)
    {
        View.Show(param);
        View.CanvasGroup.Alpha = param.IsYou ? 0 : 1;
    }
}
