/*
 * Checks what the XML of a package turns into: parameters, styles, controllers with pages, anchors
 * and transitions. A test first writes any further items with Define, then Show writes the page,
 * loads the package and puts the page on screen. After that it changes controllers or plays
 * transitions and reads widgets or the recorded drawing. Page changes take effect at once, while
 * transitions need Run to move time on.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class PackageTests : UiFixture
{
    [Fact]
    public void AnInstanceTakesItsParametersStylesPagesAndTranslation()
    {
        UiPackage.SetStrings("<strings><s key='ok'>Okay</s><s key='buy'>Buy</s></strings>");
        // The derived style replaces the size and inherits the colour, hence 40 and red below.
        Define("styles", "<styles><plain fontSize='20' color='#FF0000' /><big style='plain' fontSize='40' /></styles>");
        // The title given here is a default that a use may override, as b does. An inset of 0 ties
        // the text to the instance's size, so it is 300 wide in b, not 200.
        Define("key", """
            <button size='200,80'>
              <params title='@ok' />
              <controller id='look' pages='gold blue' />
              <image art='gold' inset='0'><on page='look:blue' art='blue' /></image>
              <text id='title' style='big' inset='0' text='{title}' />
            </button>
            """);
        var page =
            Show("<use id='a' item='key' /><use id='b' item='key' title='@buy' pages='look:blue' size='300,80' />");

        Assert.Equal(("Okay", "Buy"), (Find<Button>(page, "a").Title, Find<Button>(page, "b").Title));
        Assert.Equal(["gold", "blue"], Draw().Arts);
        var title = Find<Label>(Find<Button>(page, "b"), "title");
        Assert.Equal((40, new Color(1, 0, 0, 1), 300), (title.Style.Size, title.Color, title.Width));
    }

    [Fact]
    public void PagesAndCodeHideAWidgetIndependently()
    {
        // Pages after a comma are alternatives, while conditions parted by a space must all hold.
        // A controller starts on its first page, so only a is shown.
        var page = Show("""
            <controller id='mode' pages='main sub sale' />
            <controller id='ad' pages='yes no' />
            <image id='a' size='9' art='a' show='mode:main,sub ad:yes' />
            <image size='9' art='b' show='mode:sale' />
            """);
        var (mode, ad) = (page.Controllers[0], page.Controllers[1]);
        Assert.Equal(["a"], Draw().Arts);
        ad.Yes = false;
        Assert.Empty(Draw().Arts);
        mode.Page = "sale";
        Assert.Equal(["b"], Draw().Arts);

        // The show conditions of a hold again after the next line, so only its own flag keeps it
        // hidden.
        Find(page, "a").Visible = false;
        (mode.Page, ad.Yes) = ("sub", true);
        Assert.Empty(Draw().Arts);
        Assert.Throws<ArgumentException>(() => mode.Page = "nowhere");
    }

    [Fact]
    public void AnchorsHoldThroughPageChangesOnATallerScreen()
    {
        var page = Show("""
            <controller id='open' pages='no yes' />
            <group>
              <image id='sheet' at='0,1136' size='640,300' anchor='bottom'><on page='open:yes' at='0,836' /></image>
              <image id='card' center='320,568' size='100' anchor='center middle' />
            </group>
            """);
        // At half the design width the root stays 640 wide and becomes 1400 high, 264 more than
        // designed. The bottom anchor adds all of that, 836 becoming 1100, and the middle anchor
        // half, 568 becoming 700.
        Display.Size = new Vector2(320, 700);
        Step();
        Assert.Equal(new Vector2(320, 700), Find(page, "card").Center);
        page.Controllers[0].Yes = true;
        Assert.Equal(1100, Find(page, "sheet").Y);
        page.Controllers[0].Yes = false;
        Assert.Equal(1400, Find(page, "sheet").Y);
    }

    [Theory]
    [InlineData("<image colour='#FF0000' />", "colour")]
    [InlineData("<image fill='reddish' />", "reddish")]
    [InlineData("<image style='missing' />", "missing")]
    [InlineData("<use item='nothing' />", "nothing")]
    public void AMistakeNamesTheItemAndTheWord(string content, string word)
    {
        string message = Assert.Throws<FormatException>(() => Show(content)).Message;
        // The mistake is in the content of the item called page, so that name has to lead the
        // message.
        Assert.StartsWith("page:", message);
        Assert.Contains(word, message);
    }

    [Fact]
    public void ATransitionRunsInRealTimePassesItsLabelAndCompletesOnce()
    {
        var page = Show("""
            <image id='a' at='100,0' size='9' art='a' />
            <transition id='slide'><move of='a'>0=0 1=60,0:Linear</move><label id='half' at='0.5' /></transition>
            """);
        var (slide, heard) = (page.Transitions[0], new List<string>());
        slide.Hook("half", () => heard.Add("half"));
        Time.Scale = 0;
        slide.Play(() => heard.Add("replaced"));
        Run(0.25f);
        // Played again at 0.25, before the label at 0.5, so the first run adds nothing to heard
        // and its callback is dropped.
        slide.Play(() => heard.Add("done"), delay: 0.5f);
        Run(1.25f);
        // After the delay 0.75 seconds have run, so the picture is 45 of 60 units from its place
        // at 100.
        Assert.Equal(145, Draw().Pictures[0].Corner.X, 0.1f);
        Run(1);
        Assert.Equal(["half", "done"], heard);
        // The move is an offset in the drawing only; the widget's own X stays as laid out.
        Assert.Equal(100, Find(page, "a").X);
    }

    [Fact]
    public void AHookThatPlaysItsTransitionAgainAtTheEndStartsAFreshRun()
    {
        var slide = Show("<transition id='slide'><fade>0=0 1=1</fade><label id='end' at='1' /></transition>")
            .Transitions[0];
        var heard = new List<string>();
        slide.Hook("end", () =>
        {
            // This replaces the run that is just ending, so "first" is never heard. The count
            // keeps the second run from starting a third.
            if (heard.Count == 0)
                slide.Play(() => heard.Add("again"));
            heard.Add("end");
        });
        slide.Play(() => heard.Add("first"));
        Run(1);
        Assert.Equal(["end"], heard);
        Run(1);
        Assert.Equal(["end", "end", "again"], heard);
    }

    /// <summary>
    /// The start, the middle and the end of a run of 0.25 seconds. Where one run meets the next, a
    /// label could be missed or passed twice.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("0.1")]
    [InlineData("0.25")]
    public void ALabelIsPassedOnceInEveryRun(string at)
    {
        var beat = Show($"<transition id='beat'><fade>0=0 0.25=1</fade><label id='x' at='{at}' /></transition>")
            .Transitions[0];
        int passes = 0;
        beat.Hook("x", () => passes++);
        beat.Play(runs: 3);
        Run(2);
        Assert.Equal(3, passes);
    }

    [Fact]
    public void APagePlaysItsTransitionOnEntry()
    {
        var page = Show("""
            <controller id='st' pages='lock got' />
            <transition id='pop' play='st:got'><scale>0=2 0.5=1</scale></transition>
            """);
        Assert.False(page.Transitions[0].IsPlaying);
        page.Controllers[0].Page = "got";
        // Read without a step: entering the page must apply the first key at once, or a frame
        // could show the old scale.
        Assert.Equal(new Vector2(2), page.Scale);
    }
}
