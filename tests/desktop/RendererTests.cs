/*
 * Draws small scenes of flat tiles, models and widgets with the real renderer and reads pixels
 * back. Each test opens a Stage, which makes the window, a World that uses its fonts and a camera
 * looking straight down; Tile, Grid, Box, AddModel and AddLabel then fill the world and the UI.
 * DrawFrame lets caches and buffers settle, while Capture returns a picture for checking.
 * Disposing the Stage also fails the test if a fault was logged.
 */
using SkiaSharp;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>On 320 x 568 pixels: half a pixel to the UI's unit, and 10 to the world's, seen from above.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class RendererTests
{
    /// <summary>
    /// The middle of the picture. A world point (x, z) shows at (160 + 10x, 284 - 10z), so (-10,
    /// 20) is at (60, 84); a UI point counts from the top left and is halved.
    /// </summary>
    private const int MiddleX = 160, MiddleY = 284;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [WindowFact]
    public void Meshes_are_sided_layered_and_blended()
    {
        using var stage = new Stage();
        Tile(new(0, 0, 0), 100, Color.Black);
        Tile(new(-10, 2, 20), 4, Red);
        Tile(new(-10, 1, 20), 8, Blue);
        // Mirroring reverses the winding of the triangles, and the tile must still count as facing
        // up.
        Tile(new(10, 1, 20), 4, Green).Node.LocalScale = new Vector3(-1, 1, 1);
        // Turned upside down, this tile shows its back and is left out, so black ground is
        // expected at (60, 284); the next one, turned as well but two-sided, shows.
        Tile(new(-10, 1, 0), 4, Red).Node.Euler = new Vector3(180, 0, 0);
        var twoSided = Tile(new(10, 1, 0), 4, Red);
        (twoSided.Node.Euler, twoSided.Material.TwoSided) = (new Vector3(180, 0, 0), true);
        // The upper tile is added first, so the renderer has to sort see-through ones from far to
        // near: red at half over blue gives (0.5, 0, 0.5), while the order of adding would leave
        // plain blue.
        Tile(new(-10, 2, -20), 4, Red with { A = 0.5f }, Blend.Transparent);
        Tile(new(-10, 1, -20), 4, Blue, Blend.Transparent);
        // Also added before the opaque tile under it, and must still be blended after it: red plus
        // green gives (1, 1, 0).
        Tile(new(10, 2, -20), 4, Red, Blend.Additive);
        Tile(new(10, 1, -20), 4, Green);
        Tile(new(0, 1, 0), 4, Red).Node.Active = false;

        using var picture = stage.Capture();
        picture.AssertShows(Red, 60, 84);
        picture.AssertShows(Blue, 30, 84);
        picture.AssertShows(Green, 260, 84);
        picture.AssertShows(Color.Black, 60, MiddleY);
        picture.AssertShows(Red, 260, MiddleY);
        picture.AssertShows(new Color(0.5f, 0, 0.5f), 60, 484);
        picture.AssertShows(new Color(1, 1, 0), 260, 484);
        picture.AssertShows(Color.Black, MiddleX, MiddleY);
    }

    // The second is more than the buffers of a frame hold at first, over frames that take turns in them.
    [WindowTheory]
    [InlineData(3000)]
    [InlineData(20000)]
    public void Meshes_keep_their_order_however_many_there_are(int tiles)
    {
        const int Frames = 4;
        using var stage = new Stage();
        // The tiles share one place and height, so depth cannot part them. Only the last is red,
        // and it shows just if the later of two equal depths wins across the whole number.
        for (int i = 0; i < tiles; i++)
            Tile(default, 4, i == tiles - 1 ? Red : Green);
        for (int frame = 0; frame < Frames; frame++)
            stage.Window.DrawFrame();

        using var picture = stage.Capture();
        picture.AssertShows(Red, MiddleX, MiddleY);
    }

    // Reduced, it is soon drawn into the layer of what stands still, which is projected apart.
    [WindowTheory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_mesh_larger_than_a_run_of_projection_is_drawn_whole_and_in_order(float renderScale)
    {
        const int FramesToStandStill = 40;
        using var stage = new Stage();
        Display.RenderScale = renderScale;
        // Begun while a run is open, and over three runs: green cells all under red ones.
        Tile(new(0, 0, 25), 2, Blue);
        // Both colours lie in one plane in one mesh of 2 x 60 x 60 = 7200 cells, so a green pixel
        // would mean that triangles changed places within the mesh.
        var cells = Grid(BigGrid, Green, Red);
        new Node("Cells").Add(new MeshRenderer(cells) { Material = { Lit = false } });
        // Guards the test itself: a smaller mesh would fit into fewer runs and prove nothing.
        Assert.True(cells.TriangleCount > 6000);
        for (int frame = 0; frame < FramesToStandStill; frame++)
            stage.Window.DrawFrame();

        using var picture = stage.Capture();
        // At the middle of each cell, 5 pixels wide, but for the edges that a stretch blurs.
        for (int x = 1; x < BigGrid - 1; x++)
        {
            for (int z = 1; z < BigGrid - 1; z++)
                picture.AssertShows(Red, MiddleX - 5 * BigGrid / 2 + 5 * x + 2, MiddleY - 5 * BigGrid / 2 + 5 * z + 2);
        }
    }

    [WindowFact]
    public void Drawing_allocates_nothing_when_more_comes_into_view_than_ever_before()
    {
        const int Tiles = 40;
        using var stage = new Stage();
        new Node("Cells").Add(new MeshRenderer(Grid(BigGrid, Green)) { Material = { Lit = false } });
        var tiles = new Node[Tiles];
        for (int i = 0; i < Tiles; i++)
            tiles[i] = new Node("Tiles").Add(new MeshRenderer(Grid(5, Blue)) { Material = { Lit = false } }).Node;
        // Two frames with the tiles far to the side grow what the renderer needs for the cells
        // alone, so the measured frame is the first to draw forty meshes more.
        ShowTiles(false);
        stage.Window.DrawFrame();
        stage.Window.DrawFrame();

        // More runs than before, and meshes never seen.
        ShowTiles(true);
        // Read only after the tiles have moved, so that the difference holds the frame alone. The
        // counter covers this thread, not others.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Window.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void ShowTiles(bool inView)
        {
            foreach (var tile in tiles)
                tile.Position = new Vector3(inView ? 0 : 1000, 1, 0);
        }
    }

    [WindowFact]
    public void Shadows_darken_once_and_fall_from_out_of_view()
    {
        using var stage = new Stage();
        Camera.Main!.Lighting = new Lighting { SunDirection = new(0.7f, -0.7f, 0), Shadow = new(0, 0, 0, 0.5f) };
        Tile(default, 100, Color.White);
        // The sun falls at 45 degrees, so a shadow lands as far to the right as its caster is
        // high: from x -30 they centre on 0 and 2, while the casters themselves are left of the
        // view, which ends at -16.
        foreach (int height in new[] { 30, 32 })
        {
            var caster = Tile(new(-30, height, 0), 6, Red);
            caster.Shadow = caster.Mesh;
        }

        using var picture = stage.Capture();
        // Six wide each and 2 apart, the shadows cover x -3 to 5, which is 80 pixels, by 60 deep.
        // Were the overlap darkened twice, it would be 0.25 grey and missing from the count.
        Assert.Equal(80 * 60, picture.Count(new Color(0.5f, 0.5f, 0.5f)));
        Display.RenderScale = 0.5f;
        using var reduced = stage.Capture();
        reduced.AssertShows(new Color(0.5f, 0.5f, 0.5f), MiddleX + 10, MiddleY);
    }

    // Large enough for a second context to draw the lower rows, while the window's draws the upper ones: tiles on one
    // another, two overlapping shadows and a see-through tile, each across the middle row, which parts them.
    [WindowFact]
    public void A_large_scene_drawn_in_two_parts_shows_as_drawn_whole()
    {
        const int Tiles = 20000, Frames = 8, Apart = 12;
        using var stage = new Stage();
        Display.RenderScale = 0.5f;
        Camera.Main!.Lighting = new Lighting { SunDirection = new(0.7f, -0.7f, 0), Shadow = new(0, 0, 0, 0.5f) };
        Tile(default, 100, Color.White);
        for (int i = 0; i < Tiles; i++)
            Tile(new(0, 1, 0), 4, i == Tiles - 1 ? Red : Green);
        foreach (int height in new[] { 30, 32 })
        {
            // The shadows centre on x -10 and -8, so the point 90 pixels left of the middle, at x
            // -9, lies in both and must be darkened once.
            var caster = Tile(new(-40, height, 0), 6, Red);
            caster.Shadow = caster.Mesh;
        }
        Tile(new(10, 2, 0), 6, Blue with { A = 0.5f }, Blend.Transparent);
        for (int frame = 0; frame < Frames; frame++)
            stage.Window.DrawFrame();

        using var picture = stage.Capture();
        // Looks 12 pixels above and below the middle row, once in each part. That is within the
        // tiles and shadows, which reach 20 pixels or more to either side of it.
        foreach (int y in new[] { MiddleY - Apart, MiddleY + Apart })
        {
            picture.AssertShows(Red, MiddleX, y);
            picture.AssertShows(new Color(0.5f, 0.5f, 0.5f), MiddleX - 90, y);
            picture.AssertShows(new Color(0.5f, 0.5f, 1), MiddleX + 100, y);
        }
    }

    [WindowFact]
    public void What_stands_still_is_drawn_once_yet_follows_every_change()
    {
        using var stage = new Stage();
        Display.RenderScale = 0.5f;
        Camera.Main!.Lighting = new Lighting { SunDirection = new(0.7f, -0.7f, 0), Shadow = new(0, 0, 0, 0.5f) };
        Tile(default, 100, Color.White);
        // Its shadow covers x -3 to 3 and that of the moving tile -1 to 5, so one pixel below
        // tests the overlap at x 1 and another the still shadow alone at x -2.
        var still = Tile(new(-30, 30, 0), 6, Red);
        var moving = Tile(new(-28, 30, 0), 6, Blue);
        (still.Shadow, moving.Shadow) = (still.Mesh, moving.Mesh);
        var leaving = Tile(new(10, 1, 10), 4, Green);
        Tile(new(-10, 2, -10), 4, Red);
        // Only 0.01 below a tile that stands still, so what moves has to be compared in depth with
        // the finished layer, not merely drawn over it.
        var under = Tile(new(-10, 1.99f, -10), 4, Blue);
        var grey = new Color(0.5f, 0.5f, 0.5f);

        for (int frame = 0; frame < 60; frame++)
        {
            // A step of 0.01, a tenth of a pixel, makes it count as moving while the expected
            // picture stays the same.
            moving.Node.Position += new Vector3(0, 0, frame % 2 == 0 ? 0.01f : -0.01f);
            under.Node.Position = new(-10, 1.99f, frame % 2 == 0 ? -10 : -10.01f);
            using var picture = stage.Capture();
            picture.AssertShows(Red, 60, 384);
            picture.AssertShows(grey, MiddleX + 10, MiddleY);
            picture.AssertShows(grey, MiddleX - 20, MiddleY);
            picture.AssertShows(Green, 260, 184);
        }
        leaving.Node.Active = false;
        // The shadow goes up the picture with its caster: x -2 in the middle row turns white, and
        // x -1 at z 10 turns grey.
        still.Node.Position = new(-30, 30, 10);
        using var changed = stage.Capture();
        changed.AssertShows(Color.White, 260, 184);
        changed.AssertShows(Color.White, MiddleX - 20, MiddleY);
        changed.AssertShows(grey, MiddleX - 10, 184);
    }

    // What moves is sent while the rest is gathered; a layer drawn anew afterwards is copied over it.
    [WindowFact]
    public void What_moves_shows_over_a_layer_of_what_stands_still_drawn_anew()
    {
        const int FramesToStandStill = 40, TilesOutOfView = 5000;
        using var stage = new Stage();
        Display.RenderScale = 0.5f;
        var moving = new Node("Cells").Add(new MeshRenderer(Grid(BigGrid, Red)) { Material = { Lit = false } }).Node;
        // Out of sight, they only add nodes to be gone through before the frame is complete.
        for (int i = 0; i < TilesOutOfView; i++)
            Tile(new(1000, 0, i), 1, Green);
        var still = Tile(new(0, 0, 0), 100, Blue);
        for (int frame = 0; frame < FramesToStandStill; frame++)
        {
            moving.Position = new(0, 1, frame % 2 == 0 ? 0 : 0.01f);
            stage.Window.DrawFrame();
        }

        // The ground had come to rest, so its layer must be drawn anew for this capture; the red
        // grid is still expected on top.
        still.Material.Color = Green;
        using var picture = stage.Capture();
        picture.AssertShows(Green, 5, 5);
        for (int x = 1; x < BigGrid - 1; x += 3)
        {
            for (int z = 1; z < BigGrid - 1; z += 3)
                picture.AssertShows(Red, MiddleX - 5 * BigGrid / 2 + 5 * x + 2, MiddleY - 5 * BigGrid / 2 + 5 * z + 2);
        }
    }

    [WindowFact]
    public void Ground_that_reaches_behind_the_camera_shows_and_keeps_its_colour_in_daylight()
    {
        using var stage = new Stage();
        var (camera, grass) = (Camera.Main!, Color.Hex(0x80C060));
        (camera.OrthographicSize, camera.Node.Euler) = (0, new Vector3(10, 30, 0));
        // The camera stands 50 above the middle of this ground and looks only 10 degrees down, so
        // the ground's triangles begin in front of it and end behind it, and cannot be projected
        // whole.
        Tile(default, 1500, grass).Material.Lit = true;

        using var picture = stage.Capture();
        picture.AssertShows(camera.Background, MiddleX, 10);
        picture.AssertShows(grass, 5, 560);
        picture.AssertShows(grass, 315, 400);
    }

    [WindowFact]
    public void Triangles_smaller_than_a_pixel_leave_no_holes()
    {
        using var stage = new Stage();
        var ball = Tile(default, 1, Red);
        // With 200 sides around a circle of 314 pixels, facets are about 1.6 pixels wide at the
        // broadest and narrower towards the poles.
        ball.Mesh = MeshBuilder.Make(mesh => mesh.Ball(default, 5, Color.White, sides: 200));
        ball.Node.Euler = new Vector3(20, 30, 40);

        using var picture = stage.Capture();
        // Walks a square of 60 by 60 pixels, row by row: i = 61 is column 1 of row 1. Its corners
        // are 42 pixels from the middle, inside the ball's 50.
        for (int i = 0; i < 60 * 60; i++)
            picture.AssertShows(Red, MiddleX - 30 + i % 60, MiddleY - 30 + i / 60);
    }

    // Reduced, the scene is stretched over the window, which is cleared only as much as the widgets need.
    [WindowTheory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Pages_draw_in_order_with_their_models_clips_and_fills(float renderScale)
    {
        using var stage = new Stage();
        Display.RenderScale = renderScale;
        Tile(new(0, 48, 0), 100, Color.Black);
        AddModel(new(200, 200), depth: -500, Red);
        // Covers pixels 100 to 200 across and 50 to 150 down, overlapping the red model added
        // before it and the blue one added after it, so the samples show the page's order.
        UiRoot.Instance.Add(Box(new(200, 100), new(200), Green));
        AddModel(new(260, 260), depth: 500, Blue);
        var window = UiRoot.Instance.Add(new Panel { Position = new(0, 600), Size = new(200), Clips = true });
        // Would reach over pixels 50 to 250 across and 350 to 550 down, but the panel ends at 100
        // and 400: pixel 99 is the last white one.
        window.Add(Box(new(100), new(400), Color.White));
        // Pixels 200 to 300 across, filled by half, so white ends at 249.
        UiRoot.Instance.Add(Box(new(400, 900), new(200), Color.White, radius: 20)).FillAmount = 0.5f;

        using var picture = stage.Capture();
        picture.AssertShows(Red, 80, 80);
        picture.AssertShows(Green, 105, 80);
        picture.AssertShows(Blue, 115, 115);
        picture.AssertShows(Color.White, 99, 399);
        picture.AssertShows(Color.Black, 100, 399);
        picture.AssertShows(Color.White, 249, 500);
        picture.AssertShows(Color.Black, 250, 500);
    }

    // Beside bars the game's area starts off the window's corner; its clip must not carry over to the next scene.
    [WindowFact]
    public void A_clip_among_the_widgets_leaves_the_next_scene_whole_in_a_window_with_bars()
    {
        // 200 pixels wider than the game's area, which leaves a bar of 100 on either side.
        using var stage = new Stage(windowWidth: 2 * MiddleX + 200);
        Display.RenderScale = 0.5f;
        var ground = Tile(default, 100, Red);
        UiRoot.Instance.Add(new Panel { Size = new(200), Clips = true }).Add(Box(default, new(100), Blue));
        stage.Window.DrawFrame();
        // A new colour keeps the second frame from reusing the first one's scene, so the ground is
        // drawn just after widgets that were clipped. Both samples lie outside the panel's 100 by
        // 100 pixels.
        ground.Material.Color = Green;
        stage.Window.DrawFrame();

        using var picture = stage.Capture();
        picture.AssertShows(Green, 20, MiddleY);
        picture.AssertShows(Green, 2 * MiddleX - 20, MiddleY);
    }

    // A model that holds still is drawn once into a picture, which then stands in for it; any change drops the picture.
    [WindowFact]
    public void A_model_held_still_in_a_page_looks_as_drawn_and_follows_every_change()
    {
        using var stage = new Stage();
        var model = new Node("Stage") { Euler = new Vector3(-90, 0, 0) };
        var solid = Tile(default, 100, Red);
        var glass = Tile(new(30, 30, -10), 100, new Color(0, 0, 1, 0.5f), Blend.Transparent);
        // Local placement is kept, so both tiles turn with the model and the glass stays offset
        // from the solid one.
        solid.Node.SetParent(model, keepWorldPlacement: false);
        glass.Node.SetParent(model, keepWorldPlacement: false);
        var page = UiRoot.Instance.Add(new Panel { Position = new(100, 100), Size = new(300), Clips = true });
        page.Add(Box(default, new(300), Color.White));
        // Centred on pixel 180 with a solid tile 50 wide, so it reaches to 205 and is cut at the
        // page's edge at 200.
        page.Add(new Shape { Position = new(260, 260), Model = model });
        page.Add(Box(new(240, 240), new(30), Green));
        // After the model, and cut by the page's clip, which painting the picture must leave as it was.
        page.Add(Box(new(280, 100), new(60), Green));

        using var drawn = stage.Capture();
        drawn.AssertShows(Red, 160, 180);
        drawn.AssertShows(new Color(0.5f, 0, 0.5f), 190, 190);
        drawn.AssertShows(Green, 177, 177);
        Assert.False(drawn.GetPixel(205, 180).Resembles(Red));
        Assert.False(drawn.GetPixel(210, 115).Resembles(Green));
        for (int frame = 0; frame < 40; frame++)
        {
            using var pictured = stage.Capture();
            // Compares bytes, since these frames go from drawing the model to showing its picture,
            // and the change must not be visible.
            Assert.Equal(drawn.Bytes, pictured.Bytes);
        }

        solid.Material.Color = Blue;
        using (var recoloured = stage.Capture())
            recoloured.AssertShows(Blue, 160, 180);
        // Lets the recoloured model come to rest again, so the next change meets a picture and not
        // a model being drawn.
        for (int frame = 0; frame < 40; frame++)
            stage.Capture().Dispose();
        glass.Node.Position += new Vector3(0, 0, 200);
        using var moved = stage.Capture();
        moved.AssertShows(Blue, 190, 190);
    }

    [WindowFact]
    public void A_reduced_scene_fills_the_display_and_leaves_the_text_sharp()
    {
        using var stage = new Stage();
        Tile(new(10, 0, -20), 8, Red);
        AddLabel("Zoo 动物园");
        using var full = stage.Capture();
        Display.RenderScale = 0.5f;
        using var reduced = stage.Capture();

        reduced.AssertShows(Red, 260, 484);
        Assert.NotEqual(full.Pixels, reduced.Pixels);
        Assert.InRange(full.Count(Color.White), 300, 3000);
        // The first 32000 pixels are the top 100 rows, which hold the label but not the tile,
        // whose rows are 444 to 523.
        Assert.Equal(full.Pixels[..(320 * 100)], reduced.Pixels[..(320 * 100)]);
    }

    [WindowFact]
    public void Chinese_has_real_glyphs()
    {
        using var stage = new Stage();
        var label = AddLabel("动");
        using var one = stage.Capture();
        label.Text = "园";
        using var other = stage.Capture();
        Assert.NotEqual(one.Pixels, other.Pixels);
    }

    [WindowFact]
    public void Pictures_survive_the_cache_overflowing_within_a_frame()
    {
        using var stage = new Stage();
        UiRoot.Instance.Add(Box(default, new(100), Red, radius: 10));
        // Widths and colours all differ, so no picture can serve two boxes, and all are needed in
        // one frame.
        for (int i = 0; i < 400; i++)
            UiRoot.Instance.Add(Box(new(200), new(300 + i, 300), Green with { R = i / 400f }, radius: 10));
        UiRoot.Instance.Add(Box(new(0, 1000), new(100), Blue, radius: 10));

        for (int frame = 0; frame < 2; frame++)
        {
            using var picture = stage.Capture();
            picture.AssertShows(Red, 25, 25);
            picture.AssertShows(Blue, 25, 525);
        }
    }

    [WindowFact]
    public void Text_drawn_every_frame_is_kept_while_one_off_pictures_fill_the_atlas_over_and_over()
    {
        // Each box takes a sixth of the atlas's width and height, so a few dozen fill it. The first frames make the
        // atlas.
        const int Boxes = 150, Measured = Boxes - 1;
        using var stage = new Stage();
        AddLabel("1240");
        long bytes = 0;
        for (int i = 0; i < Boxes; i++)
        {
            var box = UiRoot.Instance.Add(Box(new(0, 400), new(300), Green with { R = i / (float)Boxes }, radius: 10));
            stage.Window.DrawFrame();
            box.Visible = false;
            // Here the box moves to the atlas, onto a new shelf or, once it is full, in the place of others.
            long before = GC.GetAllocatedBytesForCurrentThread();
            stage.Window.DrawFrame();
            // Boxes - Measured is 1: only the round that makes the atlas goes uncounted. Six by
            // six boxes fill it, so at most the first 36 rounds find free room and the later ones
            // must take the places of others.
            if (i >= Boxes - Measured)
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
    }

    [WindowFact]
    public void A_picture_whose_place_in_the_atlas_was_given_away_is_made_again()
    {
        using var stage = new Stage();
        var first = UiRoot.Instance.Add(Box(new(0, 400), new(300), Red, radius: 10));
        stage.Window.DrawFrame();
        stage.Window.DrawFrame();
        first.Visible = false;
        // Each takes a sixth of the atlas's width and height, so that they fill it more than once.
        for (int i = 0; i < 80; i++)
        {
            var box = UiRoot.Instance.Add(Box(new(0, 400), new(300), Green with { B = i / 80f }, radius: 10));
            stage.Window.DrawFrame();
            box.Visible = false;
            stage.Window.DrawFrame();
        }
        first.Visible = true;
        using var picture = stage.Capture();
        // The middle of the first box. Drawn from its old place, it would show the green of a
        // later one.
        picture.AssertShows(Red, 75, 275);
    }

    [WindowFact]
    public void New_sprites_keep_their_own_pixels_whatever_was_painted_before_them()
    {
        var (fresh, _) = Show(afterOthers: false);
        var (first, settled) = Show(afterOthers: true);
        Assert.Equal(fresh.Pixels, first.Pixels);
        // From the atlas a sprite is sampled at other places in a texture, which may move a colour by a level.
        Assert.InRange(MostDifference(first, settled), 0, 2);

        static (SKBitmap First, SKBitmap Settled) Show(bool afterOthers)
        {
            using var stage = new Stage();
            if (afterOthers)
            {
                // Paint over all that the digits will take, and free textures of their sizes.
                Widget[] others =
                    [Box(default, new(460), Red, radius: 10), Box(new(0, 900), new(600, 120), Blue, radius: 10), Digit(0)];
                foreach (var other in others)
                    UiRoot.Instance.Add(other);
                stage.Window.DrawFrame();
                foreach (var other in others)
                    other.Visible = false;
                stage.Window.DrawFrame();
            }
            // Wider than the bitmap that most sprites are painted on.
            UiRoot.Instance.Add(Box(new(0, 900), new(600, 120), Green, radius: 10));
            UiRoot.Instance.Add(Digit(1));
            UiRoot.Instance.Add(Digit(2));
            // The first capture has the new sprites as just painted, the second has them from the
            // atlas, so the order of the two calls matters.
            return (stage.Capture(), stage.Capture());
        }

        // A third of a pixel to the right for each phase: the same sizes, other glyphs.
        static Label Digit(int phase) => new()
        {
            Text = "8",
            Position = new(phase * 2 / 3f, 250 * phase),
            Size = new(200, 200),
            Style = new("", 160, Color.Black, 4),
        };
    }

    [WindowFact]
    public void A_sprite_wider_than_the_bitmap_that_sprites_are_painted_on_ends_as_a_narrower_one_does()
    {
        using var stage = new Stage();
        // 300 and 150 pixels wide, and 50 high.
        UiRoot.Instance.Add(Box(default, new(600, 100), Green, radius: 20));
        UiRoot.Instance.Add(Box(new(0, 200), new(300, 100), Green, radius: 20));
        using var picture = stage.Capture();
        // The second box starts 100 rows lower. The first 15 columns of both are compared, then
        // the last 15, counted back from 299 and 149; a corner's radius of 10 pixels fits within.
        for (int y = 0; y < 50; y++)
        {
            for (int x = 0; x < 15; x++)
            {
                Assert.Equal(picture.GetPixel(x, y + 100), picture.GetPixel(x, y));
                Assert.Equal(picture.GetPixel(149 - x, y + 100), picture.GetPixel(299 - x, y));
            }
        }
    }

    [WindowFact]
    public void Text_made_again_within_a_pixel_of_where_it_was_allocates_nothing()
    {
        using var stage = new Stage();
        var label = AddLabel("1240");
        stage.Window.DrawFrame();
        stage.Window.DrawFrame();
        // A third of a pixel on, so that each glyph is made again, at the size of one before it.
        label.X += 2 / 3f;

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Window.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [WindowFact]
    public void Sprites_of_sizes_never_drawn_before_allocate_nothing()
    {
        using var stage = new Stage();
        // Has the same digits as the measured frame will, so that only their size is new there.
        AddLabel("1240");
        var label = UiRoot.Instance.Add(new Label { Text = "", Size = new(600, 150), Style = new("", 80, Color.Black, 4) });
        var style = new BoxStyle { Top = Red, Bottom = Blue, Radius = 10, Outline = Green, OutlineWidth = 3 };
        var bar = UiRoot.Instance.Add(Box(new(0, 300), new(200, 40), Red));
        bar.Box = style with { Lip = 4, Stitch = Green, Gloss = 0.5f };
        var coin = UiRoot.Instance.Add(new Picture { Position = new(0, 400), Art = "coin", Size = new(80) });
        stage.Window.DrawFrame();
        stage.Window.DrawFrame();
        // Each gets a texture of a size that none has had: the glyphs at another size, the art smaller, and the bar
        // narrower, as a bar that fills.
        (label.Text, label.Style) = ("4012", new("", 53, Color.Black, 4));
        (bar.Size, coin.Size) = (new(150, 40), new(60));

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Window.DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [WindowFact]
    public void Drawing_allocates_nothing_while_things_move_and_pulse()
    {
        using var stage = new Stage();
        var tile = Tile(new(0, 1, 0), 4, Red, Blend.Transparent);
        tile.Shadow = Tile(default, 4, Green, Blend.Additive).Mesh;
        tile.Node.Add(new ParticleEmitter(new ParticleStyle(tile.Mesh, Blue) { Burst = 5 }));
        AddModel(new(200), 0, Red);
        var label = AddLabel("1240");
        var coin = UiRoot.Instance.Add(new Picture { Art = "coin", Size = new(80) });
        World.Current.Step(Time.NominalFrame);
        Animate(from: 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Starts 0.003 further on, so its scales fall between those of the first pass: the same
        // range, but new sizes.
        Animate(from: 1.003f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Animate(float from)
        {
            for (float scale = from; scale < 1.5f; scale += 0.01f)
            {
                (coin.Scale, label.Scale, label.X) = (new(scale), new(scale), 30 * scale);
                stage.Window.DrawFrame();
            }
        }
    }

    private static int MostDifference(SKBitmap one, SKBitmap other)
    {
        int most = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                SKColor a = one.GetPixel(x, y), b = other.GetPixel(x, y);
                // Keeps the largest difference in one channel, alpha aside: (10, 20, 30) against
                // (12, 20, 29) gives 2.
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(
                    Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }
        return most;
    }

    private static MeshRenderer Tile(Vector3 at, float side, Color color, Blend blend = Blend.Opaque) =>
        new Node("Tile") { Position = at }.Add(
            new MeshRenderer(MeshBuilder.Make(mesh => mesh.Patch(default, new Vector2(side), Color.White)))
            {
                // Unlit and over white, the material's colour reaches the picture unchanged, which
                // the pixel checks count on.
                Material = { Color = color, Blend = blend, Lit = false },
            });

    // Cells on a side of a grid that fills most of the width.
    private const int BigGrid = 60;

    /// <summary>Square cells of half a unit about the middle, one after another, a grid in each colour.</summary>
    private static Mesh Grid(int cells, params Color[] colors) => MeshBuilder.Make(mesh =>
    {
        // Going through the colours outermost lays a whole grid over the one before. For 60 cells
        // the centres run from -14.75 to 14.75.
        foreach (var color in colors)
        {
            for (int x = 0; x < cells; x++)
            {
                for (int z = 0; z < cells; z++)
                    mesh.Patch(new Vector3(x - cells / 2f + 0.5f, 0, z - cells / 2f + 0.5f) / 2, new(0.5f), color);
            }
        }
    });

    private static Picture Box(Vector2 at, Vector2 size, Color color, float radius = 0) =>
        new() { Position = at, Size = size, Box = new BoxStyle { Top = color, Bottom = color, Radius = radius } };

    private static void AddModel(Vector2 at, float depth, Color color)
    {
        var model = Tile(new(0, 0, depth), 100, color).Node;
        // Stands the tile up, as it lies flat and a page sees its models from the front. Its side
        // of 100 then takes 50 pixels.
        model.Euler = new Vector3(-90, 0, 0);
        UiRoot.Instance.Add(new Shape { Position = at, Model = model });
    }

    private static Label AddLabel(string text) =>
        UiRoot.Instance.Add(new Label { Text = text, Size = new(600, 150), Style = new("", 80, Color.Black, 4) });

    private sealed class Stage : IDisposable
    {
        private readonly MemoryLog _log = new();
        private readonly World _world;

        public Stage(int windowWidth = 2 * MiddleX)
        {
            // Comes first, because the world measures text with this window's fonts.
            Window = new(new PixelSize(windowWidth, 2 * MiddleY));
            _world = new World(new Host { Log = _log, TextMeasurer = Window.Renderer.Fonts });
            Display.Size = new Vector2(2 * MiddleX, 2 * MiddleY);
            var above = new Node("Camera") { Position = new(0, 50, 0), Euler = new(90, 0, 0) };
            // Half the height in world units: 28.4 up and down make 56.8 on 568 pixels, or 10
            // pixels to a unit.
            above.Add(new Camera { OrthographicSize = MiddleY / 10f });
        }

        public GameWindow Window { get; }

        public SKBitmap Capture() => Window.Renderer.Capture();

        public void Dispose()
        {
            // The world goes before the window it borrows fonts from. The log is checked last: a
            // failed assertion throws, and would otherwise leave the window open.
            _world.Dispose();
            Window.Dispose();
            Assert.Empty(_log.Faults);
        }
    }
}
