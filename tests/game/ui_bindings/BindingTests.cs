/*
 * Checks the UI_ classes against the loaded UI package: that each item builds with its parts and
 * art, that transitions end, and that touches reach the intended widget. The constructor creates
 * the world, loads the package and its texts, and calls BindAll before any item is created. The
 * touch tests put pages on the UiRoot with ShowFullScreen, later ones above earlier ones, and ask
 * WidgetAt who would take a touch at a point. Dispose fails a test whose world has logged a fault.
 */
using System.Reflection;
using System.Xml.Linq;

namespace PatchworkZoo.Game.Tests;

public sealed class BindingTests : IDisposable
{
    private static readonly Type[] Bindings =
        [.. typeof(GameBinder).Assembly.GetTypes().Where(type => type.Name.StartsWith("UI_"))];

    private readonly MemoryLog _log = new();
    private readonly World _world;

    public BindingTests()
    {
        _world = new World(new Host { Log = _log });
        UiPackage.Load("uipk/NoCutDown");
        UiPackage.SetStrings(Language("en"));
        GameBinder.BindAll();
    }

    public void Dispose()
    {
        _world.Dispose();
        Assert.Empty(_log.Faults);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("cn")]
    public void EveryItemIsBuiltAsItsBindingAndEveryPageOfItHasItsArt(string language)
    {
        UiPackage.SetStrings(Language(language));
        // Assert.All passes on an empty list, so this count keeps a lost or renamed binding from
        // going unnoticed. It has to be changed whenever a binding is added or removed.
        Assert.Equal(130, Bindings.Length);
        Assert.All(Bindings, binding =>
        {
            var item = Create(binding);
            Assert.IsType(binding, item);
            // Each public field must hold the part it is named after. A field left null yields no
            // name and fails as well.
            Assert.All(binding.GetFields(BindingFlags.Public | BindingFlags.Instance),
                field => Assert.Equal(field.Name, "m_" + NameOf(field.GetValue(item))));
            // An empty list has no rows to look at, so each gets one and the art of its row is
            // checked too.
            foreach (var list in item.Descendants.OfType<ListView>())
                list.Count = 1;
            AssertArtExists(item);
            foreach (var controller in item.Controllers)
            {
                // A page can swap pictures, so the art is checked again on each. Controllers are
                // walked one after another, each left on its last page, so not every combination
                // of pages is seen.
                foreach (string page in controller.Pages)
                {
                    controller.Page = page;
                    AssertArtExists(item);
                }
            }
        });
    }

    [Fact]
    public void EveryTransitionCompletesAndTheAwaitedLabelsArePassed()
    {
        var waiting = new HashSet<string>();
        foreach (var item in Bindings.Select(Create))
        {
            foreach (var transition in item.Transitions)
                transition.Play(Expect($"{item}.{transition.Name}"));
        }
        Await(UI_panel_main_btm.CreateInstance().m_actionChangeMonster, "switch");
        Await(UI_Page_newFight4.CreateInstance().m_flash, "max");
        Await(UI_panel_resultFight4.CreateInstance().m_win, "complete");

        // Allows up to a minute of game time but stops once nothing is waiting. Whatever never
        // ended is named by the assertion below.
        for (int frame = 0; frame < 60 * Time.FramesPerSecond && waiting.Count > 0; frame++)
            _world.Step(Time.NominalFrame);
        Assert.Empty(waiting);

        void Await(Transition transition, string label)
        {
            // The label is hooked before playing, so that one at the very start would be heard
            // too.
            transition.Hook(label, Expect(label));
            transition.Play();
        }

        // Registers the name at once and returns the callback that strikes it off.
        Action Expect(string what)
        {
            waiting.Add(what);
            return () => waiting.Remove(what);
        }
    }

    [Fact]
    public void BothLanguagesHaveTheSameTexts()
    {
        Assert.Equal(Keys("en"), Keys("cn"));

        // Sorting makes the order of the entries irrelevant, while a key that is missing or
        // doubled in one language still shows.
        static IEnumerable<string?> Keys(string language) =>
            XElement.Parse(Language(language)).Elements().Select(text => (string?)text.Attribute("key")).Order();
    }

    [Fact]
    public void PopUpsAndLoadingPagesBlockTheWholeScreenFromTheirFirstFrame()
    {
        Display.Size = new Vector2(360, 780);
        // The prefix is case-sensitive, so UI_Page_newFight4 is not among these. The main page and
        // the guide are left out because they have to let some touches through, as the tests below
        // show.
        var pages = Bindings.Where(type => type.Name.StartsWith("UI_page_"))
            .Except([typeof(UI_page_main), typeof(UI_page_guide)]);
        Assert.All(pages, binding =>
        {
            var page = ShowFullScreen(Create(binding));
            // No step is run before asking, so a page that blocked only after its opening
            // animation would fail.
            foreach (var point in new[] { Vector2.One, page.Center, page.Size - Vector2.One })
                Assert.NotNull(UiRoot.Instance.WidgetAt(point));
            // A page left behind would answer for the next one and hide a gap in it.
            page.Dispose();
        });
    }

    [Fact]
    public void TheJoystickTakesEveryTouchButThoseOnTheEggAndTheReturnButton()
    {
        var hud = ShowFullScreen(UI_Page_newFight4.CreateInstance());
        hud.m_guideParent.Add(UI_page_guide.CreateInstance()).MakeFullScreen();
        // The guide lies on top of the HUD here and still must not take the touch from the
        // joystick.
        Assert.All([hud.m_panel_eggRewardV2, hud.m_TEST_big, hud.m_combo, (Widget)hud],
            widget => Assert.Same(hud.m_rocker, UiRoot.Instance.WidgetAt(widget.RootCenter)));

        // The guide is removed first, so that the buttons are tested on the bare HUD.
        hud.m_guideParent.DisposeChildren();
        Assert.All([hud.m_btn_egg, hud.m_ReturnButton],
            button => Assert.Same(button, UiRoot.Instance.WidgetAt(button.RootCenter)));
    }

    [Theory]
    [InlineData("main", "scrollPnl", "btnZoo")]
    [InlineData("levelup", "empty", "btnLevelup")]
    public void TheMapTakesTouchesOnlyWhileNoPanelIsOpen(string mode, string overTheMap, string overTheTabs)
    {
        var zoo = ShowFullScreen(UI_page_main.CreateInstance());
        zoo.m_mode.Page = mode;
        zoo.m_finger.Visible = true;
        // The finger and the guide helper are laid over the very spot that is touched, to show
        // that they let touches through.
        zoo.m_finger.Position = zoo.m_guideHelper.Center = zoo.Center;
        Assert.Equal(overTheMap, UiRoot.Instance.WidgetAt(zoo.Center + Vector2.One)?.Name);
        Assert.Equal(overTheTabs, UiRoot.Instance.WidgetAt(zoo.m_mainBtm.m_btnZoo.RootCenter)?.Name);
    }

    [Fact]
    public void TheTutorialLetsOnlyItsTargetBeTouched()
    {
        var zoo = ShowFullScreen(UI_page_main.CreateInstance());
        var guide = ShowFullScreen(UI_page_guide.CreateInstance());
        // The hole of the mask is given the button's place and size in root coordinates.
        var claim = zoo.m_panelMission.m_btnClaim;
        (guide.m_mask2.m_hole.Position, guide.m_mask2.m_hole.Size) = (claim.ToRoot(Vector2.Zero), claim.Size);
        guide.m_finger.Position = guide.m_guideTips.Center = claim.RootCenter;
        // The touch has to pass the mask's hole, the finger and the tip. The bus button lies
        // outside the hole, so the mask's background takes its touch.
        Assert.Same(claim, UiRoot.Instance.WidgetAt(claim.RootCenter + Vector2.One));
        Assert.Same(guide.m_mask2.m_bg, UiRoot.Instance.WidgetAt(zoo.m_btn_bus.RootCenter));
    }

    [Theory]
    [InlineData("yes", "no", "btnFight")]
    [InlineData("back", "yes", "btnFight")]
    [InlineData("back", "no", "backBtn")]
    public void AMergeEndsWithOneButton(string result, string hasDescription, string button)
    {
        var page = ShowFullScreen(UI_page_merge.CreateInstance());
        page.m_pageshow.Page = result;
        // No button may show before the result has played, or the player could leave too early.
        Assert.Empty(ShownButtons());
        (result == "yes" ? page.m_success : page.m_fail).Play();
        page.m_hasDesc.Page = hasDescription;
        // A success offers btnFight even without a description; after a failure the description
        // decides between btnFight and backBtn.
        Assert.Equal([button], ShownButtons());

        IEnumerable<string> ShownButtons() =>
            page.Descendants.Where(widget => widget is Button { IsShown: true }).Select(widget => widget.Name);
    }

    private static string Language(string code) => Assets.ReadText($"uipkLanguage/lan_{code}.xml");

    /// <summary>
    /// Package items are named without the prefix: UI_page_main is created from "page_main".
    /// </summary>
    private static Panel Create(Type binding) => UiPackage.Create(binding.Name["UI_".Length..]);

    private static T ShowFullScreen<T>(T page) where T : Panel
    {
        UiRoot.Instance.Add(page).MakeFullScreen();
        return page;
    }

    private static string? NameOf(object? part) =>
        (part as Widget)?.Name ?? (part as Controller)?.Name ?? (part as Transition)?.Name;

    private static void AssertArtExists(Panel item)
    {
        // Pictures with empty art are allowed and skipped.
        foreach (var picture in item.Descendants.OfType<Picture>().Where(picture => picture.Art != ""))
            Assert.True(File.Exists(Assets.FullPath($"art/{picture.Art}.svg")), $"{picture} lacks '{picture.Art}'.");
    }
}
