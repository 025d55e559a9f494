namespace PatchworkZoo.Game;

/// <summary>The script of a <see cref="TolviWin"/>. Its hooks run again each time it is enabled.</summary>
public abstract class TolviWinScript : PageScript
{
    public TolviWin fuiWin => (TolviWin)fui!;

    protected void Ok() => fuiWin.Dispatch(TolviWin.OkAsked);

    protected void Cancel() => fuiWin.Dispatch(TolviWin.CancelAsked);

    protected override void OnEnable() => Begin(Widget.Of(Node));
}
