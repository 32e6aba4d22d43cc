/*
 * Shows the manager's board in a recycling list, for which it is also the source of cells. Each
 * time the tab is enabled, and on each change of language while it is open, RefreshBoard fetches
 * the ranks and fills both the list and the pinned row.
 */
namespace Perchly;

/// <summary>The leaderboard's tab: every rank in a list, and the player's own pinned below it.</summary>
public sealed class PopupLeaderboard : Component, IListSource
{
    public const float RowHeight = 163;

    public required RecyclingList scroller;
    public required Func<UIPlayerLeaderboard> levelItemCellView;
    public required UIPlayerLeaderboard myRank;

    IReadOnlyList<LeaderboardManager.PlayerRanking> playerDatas = [];

    public int GetNumberOfCells() => playerDatas.Count;

    public float GetCellViewSize(int index) => RowHeight;

    public Node GetCellView(RecyclingList list, int index)
    {
        var row = list.TakeCell(levelItemCellView).Named($"LevelItem_{index} to {index}");
        row.Init(playerDatas, index);
        return row;
    }

    protected override void WhenEnabled()
    {
        RefreshBoard();
        ListenWhileEnabled(Localization.Changed, RefreshBoard);
    }

    void RefreshBoard()
    {
        // This comes first because it may replace the board, and Players read earlier would still
        // show the old level and order.
        LeaderboardManager.Instance.UpdateData();
        playerDatas = LeaderboardManager.Instance.Players;
        scroller.Source = this;
        myRank.UpdateMyRank(playerDatas);
    }
}
