/*
 * Plays a finger against the UI and checks which widget hears it. Hold, Release and Tap set the
 * finger in root units and step the world, which then dispatches press, drag, release and click
 * events. ShowCounting counts the clicks on the widget named ok, and most tests compare that count
 * after covering, disabling, moving or losing the widget.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// Covers 100 to 300 across and 100 to 200 down, so the usual tap at 200,150 hits its middle.
    /// </summary>
    private const string Button = "<button id='ok' at='100,100' size='200,100' />";

    private int _clicks;

    /// <summary>
    /// Only something solid or a button stops the tap, even at alpha 0, but not when hidden, scaled
    /// to nothing, untouchable or clipped away there. A hole lets it through only where the named
    /// widget lies and is visible: the gap from 150,120 to 250,220 holds the tap, the one at
    /// 400,400 does not.
    /// </summary>
    [Theory]
    [InlineData("<image inset='0' art='glass' />", 1)]
    [InlineData("<panel inset='0' solid='true' />", 0)]
    [InlineData("<panel inset='0' solid='true' alpha='0' />", 0)]
    [InlineData("<panel inset='0' solid='true' visible='false' />", 1)]
    [InlineData("<panel inset='0' solid='true' scale='0' />", 1)]
    [InlineData("<group touchable='false'><button inset='0' /></group>", 1)]
    [InlineData("<panel size='50' clip='true'><button size='600' /></panel>", 1)]
    [InlineData("<panel size='50'><button size='600' /></panel>", 0)]
    [InlineData("<panel inset='0' solid='true' hole='ok' />", 1)]
    [InlineData("<shape inset='0' solid='true' hole='gap' /><shape id='gap' at='150,120' size='100' />", 1)]
    [InlineData("<shape inset='0' solid='true' hole='gap' /><shape id='gap' at='400,400' size='100' />", 0)]
    [InlineData("<shape inset='0' solid='true' hole='gap' /><shape id='gap' inset='0' visible='false' />", 0)]
    public void WhatLiesOnTopDecidesWhetherATapArrives(string cover, int clicks)
    {
        ShowCounting(Button + cover);
        Tap(200, 150);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void ADisabledButtonSwallowsTheTapAndTurnsGrey()
    {
        var page = ShowCounting("<button id='ok' size='300'><image inset='0' art='face' /></button>");
        // The page counts too, so zero also proves that the click did not pass on to the parent.
        page.OnClick(() => _clicks++);
        Find(page, "ok").Enabled = false;
        Tap(200, 150);
        Assert.Equal(0, _clicks);
        Assert.True(UiInput.IsOverUi);
        Assert.True(Draw().Pictures.Single().Paint.Grey);
    }

    [Fact]
    public void EventsBubbleUntilStopped()
    {
        var page = Show(Button);
        var heard = new List<string>();
        page.On(UiEvents.Press, context => heard.Add($"press on {((Widget)context.Initiator!).Name}"));
        page.OnClick(() => heard.Add("page click"));
        // Stops the click alone; the press has already bubbled to the page by then.
        Find(page, "ok").OnClick(UiInput.StopBubbling);
        Tap(200, 150);
        Assert.Equal(["press on ok"], heard);
    }

    [Fact]
    public void ThePressedWidgetKeepsThePointerButADragIsNoClick()
    {
        var button = Find(ShowCounting(Button), "ok");
        var heard = new List<string>();
        button.On(UiEvents.Drag, context => heard.Add(context.Name));
        button.On(UiEvents.Release, context => heard.Add(context.Name));
        Hold(200, 150);
        // Far outside the button, yet the button still gets the drag. Coming back to the first
        // point does not make it a click again.
        Hold(600, 900);
        Hold(200, 150);
        Release();
        Assert.Equal([UiEvents.Drag, UiEvents.Drag, UiEvents.Release], heard);
        Assert.Equal(0, _clicks);
    }

    [Theory]
    [InlineData("cover")]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("dispose")]
    [InlineData("block")]
    public void AButtonThatIsLostWhileHeldIsNotClicked(string change)
    {
        var page = ShowCounting(Button);
        Hold(200, 150);
        if (change == "cover")
            Root.Add(new Panel { Solid = true }).MakeFullScreen();
        // No frame passes between the change and the release, so the release itself must notice
        // that the button is lost.
        if (change == "dispose")
            page.Dispose();
        (page.Visible, page.Enabled, UiInput.IsBlocked) = (change != "hide", change != "disable", change == "block");
        Release();
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void TapsFollowTheWindowAndEveryTransformEvenWhileTimeStands()
    {
        Display.Size = new Vector2(360, 780);
        var page = ShowCounting("""
            <panel at='200,700' size='200' scale='0.5' rotation='90' anchor='bottom'>
              <button id='ok' size='40' />
            </panel>
            """);
        Time.Scale = 0;
        // The button's middle is 80 left of and above the panel's. Halved and turned by 90
        // degrees, that becomes 40 right and 40 up from 300,800, plus the extra height from the
        // bottom anchor.
        var center = Find(page, "ok").RootCenter;
        AssertNear(new Vector3(340, 760 + Root.Height - 1136, 0), new Vector3(center, 0), within: 0.01f);
        Tap(center.X, center.Y);
        // Drawn at half size the button reaches 10 from its middle, so 15 misses; at full size it
        // would hit.
        Tap(center.X - 15, center.Y);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AModalWindowShieldsThePageUntilItIsHidden()
    {
        ShowCounting(Button);
        // The content is not solid, so the shielding comes from the window being modal.
        var window = new Window { IsModal = true, Content = new Panel() };
        window.Show();
        Tap(200, 150);
        Assert.Equal(0, _clicks);
        window.Hide();
        Tap(200, 150);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AListScrollsWithinItsEndsAndOnlyATapChoosesAnItem()
    {
        Define("cell", "<panel size='100' />");
        var list = Find<ListView>(Show("<list id='list' of='cell' size='300,100' clip='true' />"), "list");
        var chosen = new List<object?>();
        list.On(UiEvents.ItemClick, context => chosen.Add(context.Data));
        list.Count = 5;

        Hold(250, 50);
        Hold(220, 50);
        Release();
        Assert.Equal(30, list.Scroll, 0.01f);
        // Five cells of 100 in a width of 300 leave 200 to scroll, so 30 + 290 stops there.
        Hold(290, 50);
        Hold(0, 50);
        Release();
        Assert.Equal(200, list.Scroll);
        // 250 + 200 is 450 along the row, which is in item 4. The two drags chose nothing.
        Tap(250, 50);
        Assert.Equal([4], chosen);

        // Two cells no longer fill the list: the scroll returns to 0 and the row is centred, (300
        // - 200) / 2 = 50.
        list.Count = 2;
        Assert.Equal((0, 50), (list.Scroll, list.Children[0].X));
    }

    /// <summary>
    /// The content must hold a widget named ok, or the search throws.
    /// </summary>
    private Panel ShowCounting(string content)
    {
        var page = Show(content);
        Find(page, "ok").OnClick(() => _clicks++);
        return page;
    }
}
