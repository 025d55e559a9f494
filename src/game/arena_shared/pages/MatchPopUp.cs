namespace PatchworkZoo.Game;

/// <summary>A pop-up beneath which the match goes on. If that ends, it makes way for the result.</summary>
public abstract class MatchPopUp<TView> : TolviScript<TView> where TView : Widget
{
    protected override void StartNow() => this.Listen(GameEvents.GameStateChange, context =>
    {
        if (context.Data is FightStateType.Over)
            Dispose();
    });
}
