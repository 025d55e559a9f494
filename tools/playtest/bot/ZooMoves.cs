namespace PatchworkZoo.Playtest;

/// <summary>What a player does in the zoo, through the pointer.</summary>
public static class ZooMoves
{
    private const float CameraSettleTime = 0.7f;
    private const int MostDrags = 60;
    private const int MostTries = 5;

    extension(GameSession game)
    {
        /// <summary>The zoo's screen, once it has opened.</summary>
        public UI_page_main Zoo => game.WaitFor<PageGameMainNew>().ui;

        public IEnumerable<ZooCoin> CoinsInReach =>
            Scenes.Find("ZOO")?.GetAllInTree<ZooCoin>().Where(coin => IsInReach(CenterOf(coin))) ?? [];

        public GameSession EnterZoo()
        {
            game.WaitFor<PageGameMainNew>();
            game.Run(1);
            return game;
        }

        public void TapCoin(ZooCoin coin) => game.TapWorld(CenterOf(coin));

        /// <summary>Drags until the cell is in the middle of the screen, or the map goes no farther.</summary>
        public void ScrollTo(ZooRoomCell cell)
        {
            var middle = UiRoot.Instance.Size / 2;
            for (int drags = 0; drags < MostDrags && !IsCentred(cell); drags++)
            {
                float height = HeightOf(cell);
                game.Drag(middle, middle + new Vector2(0, Math.Clamp((middle.Y - height) * 0.6f, -300, 300)));
                game.Run(CameraSettleTime);
                if (MathF.Abs(HeightOf(cell) - height) < 1)
                    return;
            }
        }

        /// <summary>Scrolls to a field or cell, and taps its ground where no creature stands.</summary>
        public void TapField(int field, int cell = 1)
        {
            var zoo = game.WaitFor<PageGameMainNew>();
            var pen = zoo.Cells.First(c => c.roomIdx == field && c.roomCellIdx == cell);
            game.WaitUntil(() => GameSession.CanTap(game.Zoo.m_scrollPnl));
            game.Run(CameraSettleTime);
            game.ScrollTo(pen);
            // A creature may step under the finger just as it comes down.
            for (int tries =
                0; tries == 0 || (tries < MostTries && pen.mStatus == ZOO_STATUS.OPEN && zoo.IsInMain); tries++)
            {
                game.WaitUntil(() => BareGround(pen) is not null, what: "bare ground");
                game.TapWorld(BareGround(pen)!.Value);
            }
        }

        /// <summary>Picks two entries of the breed page and pays.</summary>
        public void Breed(int firstEntry, int secondEntry)
        {
            game.Tap(game.Zoo.m_mainBtm.m_btnBreed);
            var picker = game.WaitFor<PageBreed>().ui.m_pnl;
            game.Run(CameraSettleTime);
            foreach (int entry in new[] { firstEntry, secondEntry })
            {
                var (list, item) = (picker.m_list_animal, picker.m_list_animal.Children[entry]);
                for (int drags = 0; drags < MostDrags && !GameSession.CanTap(item); drags++)
                    game.Drag(list.RootCenter,
                        list.RootCenter + new Vector2(MathF.CopySign(170, list.RootCenter.X - item.RootCenter.X), 0));
                game.Tap(item);
            }
            game.Tap(picker.m_btn_breed);
        }

        /// <summary>Sits through the fusion and leaves its page by the button that it offers.</summary>
        public void CloseMergePage()
        {
            var page = game.WaitFor<PageGameMerge>().ui;
            game.WaitUntil(() => GameSession.CanTap(page.m_btnFight) || GameSession.CanTap(page.m_backBtn));
            game.Tap(page.m_btnFight.IsShown ? page.m_btnFight : page.m_backBtn);
        }
    }

    public static bool IsCentred(ZooRoomCell cell) => MathF.Abs(HeightOf(cell) - UiRoot.Instance.Height / 2) < 150;

    private static float HeightOf(ZooRoomCell cell) => TolvUtils.getScreenPosFrom3dTo2d(cell.Node.Position).Y;

    private static Vector3 CenterOf(ZooCoin coin) => coin.Node.GetInTree<Collider>()!.WorldCenter;

    private static bool IsInReach(Vector3 point)
    {
        var place = TolvUtils.getScreenPosFrom3dTo2d(point);
        return UiRoot.Instance.Contains(place) && UiRoot.Instance.WidgetAt(place)?.Name == "scrollPnl";
    }

    private static Vector3? BareGround(ZooRoomCell pen) =>
        Enumerable.Range(0, 9)
            .Select(i => pen.Node.Position + new Vector3((i + 1) % 3 - 1, 0, (i / 3 + 1) % 3 - 1) * 10)
            .Where(point => IsInReach(point)
                && Physics.Raycast(Camera.Main!.ScreenToRay(Camera.Main.WorldToScreen(point).AsVector2()), out var hit)
                    && hit.Node == pen.Node)
            .Cast<Vector3?>().FirstOrDefault();
}
