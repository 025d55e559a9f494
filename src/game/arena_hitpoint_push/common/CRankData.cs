namespace PatchworkZoo.Game;

/// <summary>One row of a rank list.</summary>
public sealed class CRankData(int _pos)
{
    private const int LongestName = 15;

    public int pos { get; set; } = _pos;

    public string name { get; private set; } = "";

    public int killNum { get; set; }

    /// <summary>What the classic arena pays for this fighter.</summary>
    public int reward { get; set; }

    /// <summary>A row of the list proper that holds the player.</summary>
    public bool isMyCell { get; set; }

    /// <summary>The player's own row below the list.</summary>
    public bool isMe { get; init; }

    /// <summary>A name that does not fit is cut short.</summary>
    public void setName(string _name) => name = _name.Length > LongestName ? _name[..(LongestName - 1)] + "..." : _name;

    public void ShowIn(UI_cellRank cell)
    {
        (cell.m_title.Text, cell.m_name.Text, cell.m_kill.Text) = (NumberText.Of(pos), name, NumberText.Of(killNum));
        (cell.m_first.Yes, cell.m_isMy.Yes) = (pos == 1, isMyCell);
        cell.m_rank.Page = isMe ? "me" : pos <= 3 ? NumberText.Of(pos) : "other";
    }
}
