namespace PatchworkZoo.Engine;

/// <summary>
/// Stands in for an ad network with a short intermission. The game is held meanwhile, and closing early forfeits the
/// reward.
/// </summary>
/// <param name="cardItem">The package item to show: it has a text "countdown" and a button "close".</param>
public sealed class LocalAdClient(string cardItem, params AdKind[] ready) : IAdClient
{
    public const int Seconds = 3;

    public event Action<AdKind, AdNotice, string>? Notified;

    public Panel? Card { get; private set; }

    public bool IsReady(AdKind kind) => ready.Contains(kind) && !Card.IsAlive();

    public void Show(AdKind kind, string placement)
    {
        if (!IsReady(kind))
        {
            Notified?.Invoke(kind, AdNotice.ShowFailed, "no ad is ready");
            return;
        }

        float timeScale = Time.Scale;
        Time.Scale = 0;
        var card = Card = UiPackage.Create(cardItem);
        card.SortOrder = UiLayers.System;
        UiRoot.Instance.Add(card).MakeFullScreen();
        var countdown = (Label)card.Descendants.First(widget => widget.Name == "countdown");
        countdown.Text = Seconds.ToString();
        card.TweenValue(Seconds, 0, Seconds, ShowSecondsLeft, Ease.Linear)
            .Unscaled().Then(() => Close(watched: true));
        card.Descendants.First(widget => widget.Name == "close").OnClick(() => Close(watched: false));
        Notified?.Invoke(kind, AdNotice.AvailabilityChanged, bool.FalseString);
        Notify(AdNotice.Showed);
        Notify(AdNotice.Started);

        void ShowSecondsLeft(float left) => countdown.Text = ((int)MathF.Ceiling(left)).ToString();

        void Close(bool watched)
        {
            card.Dispose();
            // A scene that came in behind the card may have set a scale of its own.
            if (Time.Scale == 0)
                Time.Scale = timeScale;
            Notify(AdNotice.Ended);
            if (watched)
                Notify(AdNotice.Rewarded);
            Notify(AdNotice.Closed);
            Notified?.Invoke(kind, AdNotice.AvailabilityChanged, bool.TrueString);
        }

        void Notify(AdNotice notice)
        {
            if (kind == AdKind.Rewarded || notice is AdNotice.Showed or AdNotice.Closed)
                Notified?.Invoke(kind, notice, placement);
        }
    }
}
