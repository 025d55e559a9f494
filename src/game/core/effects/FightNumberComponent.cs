namespace PatchworkZoo.Game;

public enum DamageType
{
    Miss,
    Normal,
}

/// <summary>A damage number that pops up over a fighter.</summary>
public sealed class FightNumberComponent : Panel
{
    private const float Scatter = 60;
    private const float Beat = 0.2f;

    private readonly UI_panel_hurt _showView = UI_panel_hurt.CreateInstance();

    public FightNumberComponent()
    {
        (Size, Touchable) = (Add(_showView).Size, false);
        if (ConfigManager.LANGUAGE_CN)
            _showView.m_language.Page = "cn";
    }

    public void SetNumber(Node target, int number, DamageType damageType, ROLE_TYPE type)
    {
        bool missed = damageType == DamageType.Miss;
        _showView.m_role.Page = type == ROLE_TYPE.PLAYER ? "player" : "enemy";
        (_showView.m_type.Page, _showView.m_num.Text) = missed ? ("miss", "Miss") : ("hurt", $"-{number}");

        var healthBar = target.Children.Count > 1 ? target.Children[1] : target;
        Position = TolvUtils.getScreenPosFrom3dTo2d(healthBar.Position + Vector3.UnitY) - new Vector2(Width / 2, Height);
        (Scale, Alpha) = (new Vector2(0.01f), 0);
        this.FadeTo(1, Beat);
        var end = Position + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        if (missed)
            ShowMiss(end);
        else
            ShowHit(end);
    }

    private void ShowHit(Vector2 end)
    {
        this.MoveTo(end, Beat);
        this.ScaleTo(0.9f, 0.25f, Ease.SineOut).Then(() =>
        {
            this.ScaleTo(0.2f, Beat, Ease.SineIn);
            this.FadeTo(0, Beat, Ease.Linear).Then(OnCompleted);
        });
    }

    private void ShowMiss(Vector2 end)
    {
        Position = end;
        this.ScaleTo(0.7f, Beat, Ease.QuintOut).Then(() =>
        {
            this.MoveYTo(Y - 10, 0.3f, Ease.SineOut);
            this.FadeTo(0, 0.3f, Ease.SineIn).Then(OnCompleted);
        });
    }

    private void OnCompleted() => Match.ReturnComponent(this);
}
