namespace PatchworkZoo.Game;

/// <summary>Small things that every arena does with its widgets.</summary>
public static class HudWidgets
{
    /// <summary>
    /// Holds a tag <paramref name="lift"/> above a target on the screen, and clear while it is not there.
    /// </summary>
    public static void FollowOnScreen(this Widget tag, Node target, float lift)
    {
        var point = TolvUtils.getScreenPosFrom3dTo2d(target.Position);
        bool seen = target.ActiveInScene && UiRoot.Instance.Contains(point);
        tag.Alpha = seen ? 1 : 0;
        if (seen)
            tag.Center = point with { Y = point.Y - lift };
    }

    public static void _makeBuffIconCD(this UI_cell_buff buffView)
    {
        buffView._stopBuffIconCD();
        buffView.Visible = true;
        buffView.m_cd.m_cd1.FillAmount = buffView.m_cd.m_cd2.FillAmount = 0;
        buffView.m_cd.m_cd1.FillTo(1, BuffHolderManager.BuffTime);
        buffView.m_cd.m_cd2.FillTo(1, BuffHolderManager.BuffTime);
    }

    public static void _stopBuffIconCD(this UI_cell_buff buffView)
    {
        buffView.Visible = false;
        buffView.m_cd.m_cd1.KillTweens();
        buffView.m_cd.m_cd2.KillTweens();
    }
}
