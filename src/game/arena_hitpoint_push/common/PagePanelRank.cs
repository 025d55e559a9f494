/*
 * Ranks the player and the opponents not marked dead by kills, filling five leader rows and a
 * sixth row that always holds the player. A rank event or the end of the match leads to
 * refreshRank, which rebuilds the ranking from the fighters under the two scene nodes and writes
 * it into row objects made once. At the end the player's row is also copied into Match, so the
 * refresh has to come before that copy.
 */
namespace PatchworkZoo.Game;

/// <summary>The five fighters with the most kills, and the player's place, which in the end is the result.</summary>
public sealed class PagePanelRank : TolviScript<UI_Panel_rank>
{
    private const int Leaders = 5;
    private const int BestPlaceOfTheFallen = 2;

    private readonly CRankData[] _leaders = [.. Enumerable.Range(1, Leaders).Select(place => new CRankData(place))];
    private readonly CRankData PlayerRankData = new(Leaders + 1) { isMe = true };
    private readonly List<KnockoutFighter> _ranking = [];
    private Node mPlayer = null!;
    private Node mAI = null!;

    protected override void Init()
    {
        (mPlayer, mAI) = (Scenes.Require(ArenaNames.Player), Scenes.Require(ArenaNames.AI));
        PlayerRankData.setName(UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText));
        ui.m_Rank.Renderer = CellRenderRank;
        ui.m_Rank.Count = Leaders + 1;
    }

    protected override void StartNow()
    {
        this.Listen(GameEvents.RefreshRank, refreshRank);
        this.Listen(GameEvents.GameStateChange, onGameStateChange);
    }

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is not FightStateType.Over)
            return;
        refreshRank();
        (Match.ResultRank, Match.ResultScore) = (PlayerRankData.pos, PlayerRankData.killNum);
    }

    private void refreshRank()
    {
        // Without a player model the rows and the player's place keep their former values.
        if (mPlayer.Children is not [var model, ..] || model.Get<KnockoutFighter>() is not { } player)
            return;
        // The sort is stable, so the player stays ahead of those with as many kills.
        _ranking.Clear();
        _ranking.Add(player);
        var opponents = mAI.Children;
        for (int i = 0; i < opponents.Count; i++)
        {
            // An opponent waiting to be revived is not marked dead, so it passes this test and
            // keeps its place.
            if (opponents[i].Get<KnockoutFighter>() is { mIsDie: false } opponent)
                _ranking.Add(opponent);
        }
        KillRanking.Sort(_ranking, static fighter => fighter.KillNum);
        foreach (var row in _leaders)
        {
            // Places count from 1 and the list from 0. With three fighters ranked, place 4 gives
            // index 3, which is out of range, so that row gets no name and no kills.
            var fighter = (uint)(row.pos - 1) < _ranking.Count ? _ranking[row.pos - 1] : null;
            (row.isMyCell, row.killNum) = (fighter == player, fighter?.KillNum ?? 0);
            row.setName(fighter?.mName ?? "");
        }
        (PlayerRankData.pos, PlayerRankData.killNum) = (_ranking.IndexOf(player) + 1, player.KillNum);
        // A fallen player cannot be given first place: place 1 becomes 2, while place 4 stays 4.
        if (Match.State == FightStateType.Over)
            Match.setResult(player.HasFallen ? Math.Max(BestPlaceOfTheFallen, PlayerRankData.pos) : PlayerRankData.pos);
        ui.m_Rank.Count = Leaders + 1;
    }

    private void CellRenderRank(int index, Widget obj) =>
        (index < Leaders ? _leaders[index] : PlayerRankData).ShowIn((UI_cellRank)obj);
}
