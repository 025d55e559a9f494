/*
 * Shows one damage number or miss over a fighter and then returns itself to the pool of Match.
 * SetNumber resets the look and position, then branches: ShowHit leads to HitGrown, and ShowMiss
 * leads to MissPopped. Both paths end in a fade whose completion calls OnCompleted. The four tween
 * fields are shared by all showings of an instance, so each step stores the tween it renews.
 */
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
    private const float StartScale = 0.01f;
    private const float HitScale = 0.9f;
    private const float HitGrowTime = 0.25f;
    private const float HitEndScale = 0.2f;
    private const float MissScale = 0.7f;
    private const float MissRise = 10;
    private const float MissFadeTime = 0.3f;

    private readonly UI_panel_hurt _showView = UI_panel_hurt.CreateInstance();
    /// <summary>
    /// Created once in the constructor, so that a showing allocates no delegates for its steps.
    /// </summary>
    private readonly Action _hitGrown, _missPopped, _completed;

    // A pooled number keeps its tweens for its next showing: renewed, they drop whatever the last one left running.
    private Tween? _move, _rise, _scale, _fade;

    public FightNumberComponent()
    {
        (_hitGrown, _missPopped, _completed) = (HitGrown, MissPopped, OnCompleted);
        (Size, Touchable) = (Add(_showView).Size, false);
        if (ConfigManager.LANGUAGE_CN)
            _showView.m_language.Page = "cn";
        // Stopped at once, only for the first showing to renew.
        (_move, _rise, _scale, _fade) = (this.MoveTo(Vector2.Zero, 0), this.MoveYTo(0, 0), this.ScaleTo(1, 0),
            this.FadeTo(0, 0));
        _move.Kill();
        _rise.Kill();
        _scale.Kill();
        _fade.Kill();
    }

    public void SetNumber(Node target, int number, DamageType damageType, ROLE_TYPE type)
    {
        bool missed = damageType == DamageType.Miss;
        _showView.m_role.Page = type == ROLE_TYPE.PLAYER ? "player" : "enemy";
        (_showView.m_type.Page, _showView.m_num.Text) = missed ? ("miss", "Miss") : ("hurt", $"-{number}");

        // The second child serves as the anchor where there is one; otherwise the number appears
        // over the target itself.
        var healthBar = target.Children.Count > 1 ? target.Children[1] : target;
        Position =
            TolvUtils.getScreenPosFrom3dTo2d(healthBar.Position + Vector3.UnitY) - new Vector2(Width / 2, Height);
        (Scale, Alpha) = (new Vector2(StartScale), 0);
        // One handed back early may still be moving: what this showing does not renew stops here.
        _move?.Kill();
        _rise?.Kill();
        // Both branches need the fade-in, so it is renewed here; the scale tween is renewed in
        // whichever branch follows.
        _fade = this.FadeTo(1, Beat, reusing: _fade);
        // Up to 60 units away on each axis, so that numbers shown together spread out.
        var end = Position + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        if (missed)
            ShowMiss(end);
        else
            ShowHit(end);
    }

    private void ShowHit(Vector2 end)
    {
        _move = this.MoveTo(end, Beat, reusing: _move);
        // The growth outlasts the move, 0.25 seconds against 0.2, so the number has arrived before
        // HitGrown starts to shrink it. A hit lasts 0.45 seconds in all.
        _scale = this.ScaleTo(HitScale, HitGrowTime, Ease.SineOut, _scale).Then(_hitGrown);
    }

    private void HitGrown()
    {
        _scale = this.ScaleTo(HitEndScale, Beat, Ease.SineIn, _scale);
        // Shrinking and fading take equally long, and only the fade reports the end, so the number
        // is returned once.
        _fade = this.FadeTo(0, Beat, Ease.Linear, _fade).Then(_completed);
    }

    private void ShowMiss(Vector2 end)
    {
        // A miss jumps to its scattered place and pops there; the move tween stays stopped.
        Position = end;
        _scale = this.ScaleTo(MissScale, Beat, Ease.QuintOut, _scale).Then(_missPopped);
    }

    private void MissPopped()
    {
        // Y is read only now, so the rise of 10 starts from the scattered place. With the pop of
        // 0.2 seconds and this 0.3, a miss lasts 0.5.
        _rise = this.MoveYTo(Y - MissRise, MissFadeTime, Ease.SineOut, _rise);
        _fade = this.FadeTo(0, MissFadeTime, Ease.SineIn, _fade).Then(_completed);
    }

    private void OnCompleted() => Match.ReturnComponent(this);
}
