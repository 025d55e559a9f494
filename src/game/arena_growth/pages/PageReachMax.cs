namespace PatchworkZoo.Game;

/// <summary>Tells the player that nothing can be heavier, while the arena goes on in slow motion.</summary>
public sealed class PageReachMax : MatchPopUp<UI_page_reachmax>
{
    private const int MessageText = 200;
    private const float SlowMotion = 0.1f;

    protected override void Init() => UIDefine.SetUIText(MessageText, ui.m_pnl.m_desc);

    protected override void StartNow()
    {
        base.StartNow();
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg).Then(() => Time.Scale = SlowMotion);
        ui.m_pnl.m_btnOK.OnClick(() => Match.State = FightStateType.Over);
    }

    protected override void FinishNow() => Time.Scale = 1;
}
