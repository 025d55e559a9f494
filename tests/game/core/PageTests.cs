/*
 * Checks the life of pages, loading screens, toasts and windows on the real UI root. Timed tests
 * stop shortly before and shortly after a moment that matters, to pin it down from both sides.
 * Diary and Question are small scripts of their own: one records its calls, the other gives
 * answers.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class PageTests : PackageFixture
{
    private const string Ping = "ping";

    /// <summary>
    /// What is ended to close the page: the script with or without its view, the view, the host or
    /// the whole scene. In each case the finish must be noted once and the second ping not heard.
    /// </summary>
    [Theory]
    [InlineData("script")]
    [InlineData("script only")]
    [InlineData("view")]
    [InlineData("host")]
    [InlineData("scene")]
    public void APageFinishesOnceAndFallsDeafHoweverItEnds(string ended)
    {
        var host = SceneHost();
        var page = Pages.Open<Diary>(host, new Panel());
        Managers.Bus.Dispatch(Ping);
        Assert.Equal(["init", "start", Ping], page.Entries);

        if (ended == "scene")
            Scenes.LoadNow(SceneNames.Zoo);
        else if (ended.StartsWith("script"))
            page.Dispose(destroy: ended == "script");
        else
            (ended == "view" ? page.ui : host).Dispose();
        // A script that is ended by hand falls deaf at once, the others with the frame.
        Run(ended.StartsWith("script") ? 0 : Time.NominalFrame);
        Managers.Bus.Dispatch(Ping);
        Run(0.1f);

        Assert.Equal(["init", "start", Ping, "finish"], page.Entries);
        // The view is off the screen in all cases, but lives on when the script was disposed
        // without destroying it.
        Assert.Equal((null, ended == "script only"), (page.ui.Parent, page.ui.IsAlive()));
    }

    [Theory]
    [InlineData(SceneNames.Zoo, 1.5f, "Loading.....100%", 0)]
    [InlineData(SceneNames.ClassicArena, 1, "7/7 Ready", 6, "New_Fight=1")]
    [InlineData(SceneNames.HitPointArena, 0.5f, "2/2 已就绪", 1, "New_Fight=2", "LANGUAGE_CN=true")]
    public void ALoadingPageFillsUpAndCallsBackBeforeTheSceneChanges(
        string scene, float seconds, string lastText, int opponents, params string[] settings)
    {
        // Replaces the fixture's world by one with the row's settings.
        Start(settings);
        Managers.Match.mIsFirstFight = true;
        var calls = new List<(string Scene, bool IsFull, int Ready)>();
        // Records the state at the moment of the callback: no scene yet, so its name is still
        // empty, the last text shown, and the opponents marked as loaded.
        PageLoadSceneHelper.ShowLoadPageForLoadScene(scene, SceneHost(), () => calls.Add((
            Scenes.CurrentName,
            OnRoot<Label>().Exists(label => label.Text == lastText),
            OnRoot<UI_cell_match>().Count(cell => cell.m_loadSuccess.Yes))));

        // Nothing may be called up to 0.05 seconds before the expected time; 0.1 after it, the
        // call and the scene change must both be done.
        Run(seconds - 0.05f);
        Assert.Empty(calls);
        Run(0.15f);

        Assert.Equal([("", true, opponents)], calls);
        Assert.Equal(scene, Scenes.CurrentName);
        Assert.Empty(OnRoot<Widget>());
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(30, false, 1.8f)]
    [InlineData(30, true, 3.6f)]
    public void AToastStaysByItsLengthTakesNoTouchAndGoes(int length, bool isLong, float hold)
    {
        ToastManager.ShowToast(new string('x', length), isLong);
        var toast = OnRoot<UI_panel_toast>().Single();
        // Made solid so that finding no widget at its centre shows the toast lets touches through,
        // not just that it is hollow.
        toast.Solid = true;

        // After 0.35 seconds of fading in and the hold, less 0.05, it is still opaque. The next
        // stops lie 0.7 and 0.85 seconds into its departure: faint first, then gone.
        Run(0.35f + hold - 0.05f);
        Assert.Equal(1, toast.Alpha);
        Assert.Null(UiRoot.Instance.WidgetAt(toast.RootCenter));
        Run(0.75f);
        Assert.InRange(toast.Alpha, 0.01f, 0.5f);
        Run(0.15f);
        Assert.False(toast.IsAlive());
    }

    [Theory]
    [InlineData(PopupAniType.FromLeft, -1)]
    [InlineData(PopupAniType.FromRight, 1)]
    public void AWindowSlidesInWhileTimeStandsAndPassesOnItsAnswer(PopupAniType entry, int side)
    {
        // The slide has to run although the game's time stands still.
        Time.Scale = 0;
        var answers = new List<string>();
        var window = new TolviWin(doPopAni: true, entry);
        window.On(TolviWin.Accepted, context => answers.Add(context.Name));
        window.On(TolviWin.Cancelled, context => answers.Add(context.Name));
        window.Show();
        // Starts one full screen width out, to the left for -1 and to the right for 1.
        Assert.Equal(side * UiRoot.Instance.Width, window.X);
        Run(0.25f);
        Assert.Equal(0, window.X);

        var script = window.Node.Add<Question>();
        script.Answer();
        // Ending the script takes the window away and must not send a further answer.
        script.Dispose();
        Assert.Equal(["OK", "CANCEL"], answers);
        Assert.Empty(OnRoot<Widget>());
    }

    private static Panel SceneHost() => new Node("Host").Add(new ScenePanel("page_loadingFloat")).Panel;

    private sealed class Diary : TolviScript<Panel>
    {
        public List<string> Entries { get; } = [];

        protected override void Init() => Entries.Add("init");

        protected override void StartNow()
        {
            Entries.Add("start");
            // Nothing here takes the listener off again, so the silence after the end must come
            // from the script's own finish.
            this.Listen(Ping, () => Entries.Add(Ping));
        }

        protected override void FinishNow() => Entries.Add("finish");
    }

    private sealed class Question : TolviWinScript
    {
        public void Answer()
        {
            Ok();
            Cancel();
        }
    }
}
