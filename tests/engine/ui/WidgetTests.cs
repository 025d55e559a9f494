/*
 * Checks labels, bars, transitions, layers and event dispatch through what they draw and what they
 * allocate. Most tests show a page, change a widget, run some time and read the recorded drawing.
 * The allocation tests make their delegates, strings and canvas beforehand and do a first round,
 * then compare the thread's allocation counter around the measured part, so nothing in that part
 * may allocate on the test's own account.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class WidgetTests : UiFixture
{
    /// <summary>
    /// The cases differ in where a line can break: not at all, at spaces, between Chinese
    /// characters, and in one word too long for the line.
    /// </summary>
    [Theory]
    [InlineData("12,345,678,901,234 coins", false)]
    [InlineData("Breed two animals to stitch a brand new creature together", true)]
    [InlineData("把两只动物放在一起，就能缝出一只全新的生物。", true)]
    [InlineData("Supercalifragilisticexpialidocious", true)]
    public void TextNeverLeavesItsRectangle(string text, bool wraps)
    {
        var label = Find<Label>(Show($"<text id='t' size='200,90' fontSize='30' wrap='{wraps}' />"), "t");
        label.Text = text;
        var glyphs = Draw().Glyphs;
        // Spaces give no glyph, so they are taken out before checking that no other character is
        // lost.
        Assert.Equal(text.Replace(" ", ""), string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.All(glyphs, glyph => Assert.True(label.Contains(glyph.Origin)));
        // The upper end is the label's width. The lower end catches text made smaller than it
        // needs to be.
        Assert.InRange(label.TextSize.X, 120, 200);
    }

    [Fact]
    public void CentredTextLeavesNoWordAloneOnItsLastLine()
    {
        Show("<text size='300,90' fontSize='20' wrap='true' text='aaa bbb ccc ddd eee fff ggg hhh' />");
        // Eight words of three letters must split four and four, which is twelve glyphs a line;
        // filling the first line first could leave a short rest.
        Assert.Equal([12, 12], Draw().Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(line => line.Count()));
    }

    [Fact]
    public void RichTextIsColouredAndAnAutoSizedLabelGrowsFromItsAlignedEdge()
    {
        var page = Show("<richtext id='t' at='100,0' size='10,40' autoSize='true' align='right' />");
        var label = Find<Label>(page, "t");
        label.Text = "a[color=#00FF00]b[/color]c";
        var green = new Color(0, 1, 0, 1);
        Assert.Equal([Color.White, green, Color.White], Draw().Glyphs.Select(glyph => glyph.Color));
        Assert.Equal(label.TextSize.X, label.Width);
        // The right edge starts at 100 + 10 and must stay at 110 while the width grows to the
        // left.
        Assert.Equal(110, label.X + label.Width, 0.01f);
    }

    [Fact]
    public void ABarShowsItsShareAndSettingItEndsItsTween()
    {
        var bar = Find<ProgressBar>(Show("<bar id='b' size='100,9'><image id='bar' inset='0' art='x' /></bar>"), "b");
        (bar.Min, bar.Max, bar.Value) = (100, 300, 100);
        // Half of the way from 100 to 300 is 200, a share of 0.5. The callback fails the test if
        // the tween survives the value set below.
        bar.TweenTo(300, 1).Then(() => Assert.Fail("It was replaced."));
        Run(0.5f);
        Assert.Equal(0.5f, Draw().Pictures[0].Portion.Amount, 0.01f);
        // Below the minimum the share is zero, and then no picture is drawn at all. The second
        // that follows is long enough for a surviving tween to finish.
        bar.Value = 50;
        Run(1);
        Assert.Empty(Draw().Pictures);
    }

    [Fact]
    public void ABarAndATransitionPlayedAgainAndAgainAllocateNothingAfterTheFirst()
    {
        var page = Show("""
            <bar id='b' size='100,9'><image id='bar' inset='0' art='x' /></bar>
            <transition id='t'><fade>0=0 0.25=1</fade></transition>
            """);
        var (bar, pulse, filled) = (Find<ProgressBar>(page, "b"), page.Transitions[0], 0);
        Action fill = () => filled++;
        // This first round may allocate; it ends with the bar at 10 and one fill counted.
        Again();
        Run(0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Replaced while they run, and once they have ended.
        for (int i = 0; i < 3; i++)
        {
            Again();
            Run(0.1f);
        }
        Run(0.5f);
        Again();
        Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Of five rounds two were replaced before their end, so three fills count. The targets
        // were 10, 20, 25, 30 and 40, each being 10 above where the bar stood.
        Assert.Equal((3, 40, 1), (filled, bar.Value, page.Alpha));

        void Again()
        {
            bar.TweenTo(bar.Value + 10, 0.2f).Then(fill);
            pulse.Play();
        }
    }

    [Fact]
    public void ATransitionMadeReadyShowsNothingAndItsFirstPlayAllocatesNothing()
    {
        var page = Show("<transition id='t'><fade>0=0 0.25=0.5</fade></transition>");
        var (got, ended) = (page.Transitions[0], 0);
        Action end = () => ended++;
        got.MakeReady();
        Run(0.5f);
        // Making it ready must not apply the first key, which would set the alpha to 0.
        Assert.Equal((false, 1f), (got.IsPlaying, page.Alpha));

        long before = GC.GetAllocatedBytesForCurrentThread();
        got.Play(end);
        Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((1, 0.5f), (ended, page.Alpha));
    }

    [Fact]
    public void DisposingAPageEndsItsScriptsModelsTweensAndTransitions()
    {
        var page = Show("<shape id='holder' /><transition id='t'><fade>0=0 0.5=1</fade></transition>");
        var holder = Find<Shape>(page, "holder");
        var (replaced, model) = (new Node("replaced"), new Node("model"));
        holder.Model = replaced;
        // The holder owns its model: setting another one destroys the one before.
        holder.Model = model;
        Assert.False(replaced.IsAlive());
        Assert.Same(page, Widget.Of(page.Node));

        holder.FadeTo(0, 0.5f).Then(() => Assert.Fail("The tween outlived its widget."));
        page.Transitions[0].Play(() => Assert.Fail("The transition outlived its page."));
        page.Dispose();
        Assert.Empty(Draw().Pictures);
        // Longer than both the fade and the transition, so a survivor would reach its failing
        // callback.
        Run(1);
        Assert.False(model.IsAlive() || page.Node.IsAlive());
    }

    [Fact]
    public void TheRootKeepsItsLayersWhateverTheOrderOfAdding()
    {
        // Has to be written before Show, which loads the package that ScenePanel takes the item
        // from.
        Define("hud", "<panel><image size='9' art='scene' /></panel>");
        Show("<image size='9' art='page' /><shape id='holder' /><image size='9' art='frame' />");
        Find<Shape>(Root, "holder").Model = new Node("model");
        // Inserted first but drawn last, since the sort order outranks the place in the list. The
        // coin has no order set and follows the page by order of adding.
        Root.Insert(0, new Picture { Art = "ad", Size = Vector2.One, SortOrder = UiLayers.System });
        Root.Add(new Picture { Art = "coin", Size = Vector2.One });
        var owner = new Node("UIPanel");
        owner.Add(new ScenePanel("hud"));
        Assert.Equal(["scene", "page", "model", "frame", "coin", "ad"], Draw().Arts);

        owner.DestroyNow();
        // Drawn without a step in between, so the panel must leave with its owner at once.
        Assert.DoesNotContain("scene", Draw().Arts);
    }

    [Fact]
    public void AListenerIsHeldOnceAndChangesCountFromTheNextDispatch()
    {
        var (bus, heard) = (new EventDispatcher(), "");
        Action second = () => heard += "2";
        // Listeners with a context run before the plain ones. In the first dispatch this removes
        // second while the plain round is under way, so second still runs once, giving "a2"; in
        // the next it is gone, giving "b".
        bus.On("e", () => bus.Off("e", second));
        bus.On("e", second);
        bus.On("e", second);
        bus.On("e", context => heard += context.Data);
        bus.Dispatch("e", "a");
        bus.Dispatch("e", "b");
        Assert.Equal("a2b", heard);

        // The plain listeners' turn has not come yet while those with a context run.
        bus.On("e", _ => bus.On("e", second));
        bus.Dispatch("e", "c");
        Assert.Equal("a2bc2", heard);
    }

    [Fact]
    public void ALabelDrawnForTheFirstTimeOrCountingToLongerNumbersAllocatesNothing()
    {
        var page = Show("""
            <text id='long' size='600,40' text='Breed two animals' />
            <text id='unit' size='200,40' text='kg' />
            <text id='count' size='400,40' />
            """);
        var (unit, count, canvas) = (Find<Label>(page, "unit"), Find<Label>(page, "count"), new RecordingCanvas());
        // Each number is longer than the one before; the smallest int is the longest, with ten
        // digits and a sign.
        int[] numbers = [12, 12345, 1234567890, int.MinValue];
        unit.Visible = false;
        count.ShowNumber(1);
        // Room made here keeps the canvas's own list from growing during the measurement.
        canvas.Glyphs.EnsureCapacity(100);
        Root.Draw(canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Hidden until now, so its first drawing falls inside the measured part.
        unit.Visible = true;
        foreach (int number in numbers)
        {
            count.ShowNumber(number);
            canvas.Clear();
            Root.Draw(canvas);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Breedtwoanimalskg-2147483648", string.Concat(canvas.Glyphs.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void AnIdleFrameAndItsDrawingAllocateNothing()
    {
        var page = Show("""
            <controller id='st' pages='yes no' />
            <button id='b' size='200' show='st:yes'><image inset='0' fill='#FFFFFF' /></button>
            <text id='t' size='200,40' />
            <transition id='pulse' play='loop'><scale of='b'>0=1 0.2=1.1 0.4=1</scale></transition>
            """);
        var (label, canvas) = (Find<Label>(page, "t"), new RecordingCanvas());
        // The finger stays down on the button, so input handling is part of the measured frames.
        Hold(50, 50);
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (int i = 0; i < 60; i++)
            {
                // Text, page and looping transition change in the same pattern in both rounds, so
                // the second meets nothing new. The texts are literals and cost no allocation.
                label.Text = i < 30 ? "1240" : "1250";
                page.Controllers[0].Yes = i % 10 < 5;
                Step();
                canvas.Clear();
                Root.Draw(canvas);
            }
        }
    }
}
