/*
 * Plays real games through the pointer and saves numbered pictures on the way. Each Shoot method
 * starts its own games from a chosen save and settings and disposes them when done. Within a game
 * every tap relies on the page that the steps before it left open, so steps cannot be reordered or
 * dropped freely. Take lets time pass and then saves. Nothing here catches exceptions, so a failed
 * step also costs the group its later pictures.
 */
namespace PatchworkZoo.Playtest;

/// <summary>The zoo as it is played, in both its models.</summary>
internal sealed class ZooTour : TourGroup
{
    public override string Name => "zoo";

    public override void Shoot(Studio studio)
    {
        ShootTutorial(studio);
        ShootFields(studio);
        ShootPopups(studio);
        ShootFirstModel(studio);
        ShootSmallCells(studio);
        // The empty save is spelled out because settings can only follow it. This game is awaited
        // by scene name, as it goes to the composition scene and not through EnterZoo.
        using var game = studio.NewGame("{}", "New_func_zoon_enable=false");
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Composition);
        Take(studio, game, "31-showroom", after: 3.6f);
    }

    private static void Take(Studio studio, GameSession game, string name, float after = 1)
    {
        // The wait comes before the picture, so "after" counts from the last action or the last
        // picture.
        game.Run(after);
        studio.Save($"zoo/{name}");
    }

    private static void ShootTutorial(Studio studio)
    {
        using var game = studio.NewGame();
        Take(studio, game, "00-loading", after: 0.5f);
        Take(studio, game, "01-tutorial", after: 2.5f);
        game.FollowGuide();
        game.FollowGuide();
        game.FollowGuide();
        Take(studio, game, "02-parents", after: 1.5f);
        game.FollowGuide();
        // Three pictures of one running sequence. Their waits add up, so they show it about 1.5, 4
        // and 7.6 seconds after the guide step; changing one wait shifts the later ones.
        Take(studio, game, "03-fusion", after: 1.5f);
        Take(studio, game, "04-fusion", after: 2.5f);
        Take(studio, game, "05-reveal", after: 3.6f);
        game.FollowGuide();
        Take(studio, game, "06-first-hunt", after: 1.5f);
    }

    private static void ShootFields(Studio studio)
    {
        // Two fields are owned, which leaves the third as the one for sale further down.
        using var game = studio.NewGame(Saves.Zoo(fields: 2, creaturesEach: 5, money: 9000,
            (SaveKeys.FieldLevels, """{"1":4,"2":3}"""))).EnterZoo();
        game.Breed(1, 4);
        Take(studio, game, "07-patchwork", after: 8);
        game.CloseMergePage();
        Take(studio, game, "08-zoo", after: 45);
        game.TapField(1);
        game.Tap(game.Zoo.m_pnl_level.m_btnLevelup);
        Take(studio, game, "09-upgrade");
        game.Tap(game.Zoo.m_pnl_level.m_tabMonster);
        Take(studio, game, "10-creature");
        game.Tap(game.Zoo.m_pnl_level.m_btnSell);
        Take(studio, game, "11-sell");
        game.Tap(game.Page<PageSell>()!.ui.m_pnl.m_btnOk);
        // The level panel has to be closed before the list behind it is scrolled.
        game.Tap(game.Zoo.m_pnl_level.m_btnClose);
        game.Run(1);
        // Cells counts from 0 and TapField from 1, so Cells[2] here and TapField(3) below mean the
        // same field.
        game.ScrollTo(game.Page<PageGameMainNew>()!.Cells[2]);
        Take(studio, game, "12-for-sale");
        game.TapField(3);
        Take(studio, game, "13-building", after: 0.7f);
    }

    private static void ShootPopups(Studio studio)
    {
        // Save and setting are chosen so that both buttons are refused: breeding leads to
        // PageFenceFull, and hunting at a cost of 99 to PageAddEnergy. Each popup is closed before
        // the next tap.
        using var game = studio.NewGame(Saves.Zoo(creaturesEach: 3), "EnergyHuntCost=99").EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnBreed);
        Take(studio, game, "14-full");
        game.Tap(game.Page<PageFenceFull>()!.ui.m_pnl.m_btnClose);
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        Take(studio, game, "15-energy");
        game.Tap(game.Page<PageAddEnergy>()!.ui.m_pnl.m_btnClose);
        // An hour away brings up PageAddCoin on return, which must be closed before the bus can be
        // tapped.
        game.Leave(TimeSpan.FromHours(1));
        Take(studio, game, "16-offline", after: 0.8f);
        game.Tap(game.Page<PageAddCoin>()!.ui.m_pnl.m_btnClose);
        game.Tap(game.Zoo.m_btn_bus);
        Take(studio, game, "17-bus-offer");
        game.Tap(game.Page<PageTouristBus>()!.ui.m_pl.m_btn_ad);
        Take(studio, game, "18-intermission");
        // Adds to the second already spent on the intermission, so the bus is taken about ten
        // seconds after the tap.
        Take(studio, game, "19-bus", after: 9);
    }

    private static void ShootSmallCells(Studio studio)
    {
        // The four lists hold one, two, two and four entries; the tap below goes to the fourth.
        using var game = studio.NewGame(Saves.Rooms("[[5],[5,5],[5,5],[5,3,3,2]]"), "ZooVersion=1").EnterZoo();
        Take(studio, game, "29-small-cells", after: 4);
        game.TapField(4, 1);
        Take(studio, game, "30-small-cell");
    }

    private static void ShootFirstModel(Studio studio)
    {
        // Two games, because this setting makes the merge fail: the same breed button leads to
        // "22-defective" here and to "24-merged" in the second game. The block disposes the first
        // game before the second replaces its world.
        using (var game = studio.NewGame("{}", "ZooVersion=1", "TEST_KEEP_MERGEA_FAIL=true").EnterZoo())
        {
            Take(studio, game, "20-first-model");
            game.TapField(1);
            Take(studio, game, "21-merge-offer");
            game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
            Take(studio, game, "22-defective", after: 10);
            game.CloseMergePage();
            game.TapField(1);
            game.Tap(game.Zoo.m_pnl_merge.m_btn_merge_sale);
            game.Run(2);
            game.Tap(game.Zoo.m_pnl_sale.m_aniList.Children[0]);
            Take(studio, game, "23-sale");
        }
        using (var game = studio.NewGame("{}", "ZooVersion=1").EnterZoo())
        {
            game.TapField(1);
            game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
            Take(studio, game, "24-merged", after: 10);
            game.CloseMergePage();
            // The bot plays until the door opens, so this waits for a state and not for a fixed
            // time. The door is then caught 1.1 seconds later.
            new Bot(game).PlayUntil(() => Managers.Player.isOpenDoor);
            Take(studio, game, "25-door", after: 1.1f);
            // The page must be there before its exit button is fetched below, where a missing page
            // would throw.
            game.WaitFor<PageGameUnlock>();
            Take(studio, game, "26-unlock", after: 3);
            game.Tap(game.Page<PageGameUnlock>()!.ui.m_pnl.m_btnExit);
            Take(studio, game, "27-cells");
            game.TapField(1);
            Take(studio, game, "28-fight-offer");
        }
    }
}
