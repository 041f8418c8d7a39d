/*
 * Checks anchors, changes of parent, stacking and drawing on a canvas. Tests place boxes with the
 * fixture's Box, let Host.Step apply a new screen size or stack layout, and compare the resulting
 * positions, or the vertices and batches of a DrawList. Sizes are given in canvas units and screen
 * areas in pixels; at the fixture's screen size a unit is half a pixel.
 */
namespace Pelmar.Platform.Tests.UI;

public class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The scales fit a reference of 1200 × 1600. Match 1 goes by height, 720 / 1600 = 0.45, and
    /// Match 0 by width, 540 / 1200 = 0.45. In the last case the ratios are 4 and 1, and Match 0.5
    /// gives their geometric mean, 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0.45f)]
    [InlineData(540, 960, 0, 0.45f)]
    [InlineData(4800, 1600, 0.5f, 2)]
    public void Anchored_nodes_follow_a_resized_screen(int width, int height, float match, float scale)
    {
        Canvas.Match = match;
        var cover = Box(0, 0);
        (cover.AnchorMin, cover.AnchorMax) = (Vector2.Zero, Vector2.One);
        cover.SetOffsets(Vector2.Zero, Vector2.Zero);
        var corner = Box(-100, -100, parent: cover);
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        Screen.Resize(width, height);
        Host.Step();

        Assert.Equal(width, cover.ScreenArea.Width, 0.01f);
        Assert.Equal(width - 100 * scale, corner.Position.X, 0.01f);
        Assert.Equal(height - 100 * scale, corner.Position.Y, 0.01f);
    }

    [Fact]
    public void A_new_parent_takes_a_node_by_its_anchors_unless_it_is_to_stay_put()
    {
        var parent = Box(400, 0, 600, 600);
        var (moved, kept) = (Stretched(), Stretched());
        // Taken before the change of parent, since the area is worked out from wherever the node
        // is now.
        var before = kept.ScreenArea;

        moved.SetParent(parent);
        kept.SetParent(parent, keepWorld: true);

        // The offsets of 10 units are 5 pixels here, and they now count from the edges of the new
        // parent.
        Assert.Equal(parent.ScreenArea.Grown(-5), moved.ScreenArea);
        Assert.Equal(before, kept.ScreenArea);

        RectNode Stretched()
        {
            var box = Box(0, 0);
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            box.SetOffsets(new(10), new(-10));
            return box;
        }
    }

    [Fact]
    public void A_stack_closes_up_behind_a_hidden_child_and_leaves_a_nudged_one_alone()
    {
        var row = Box(0, 0).Add(new StackLayout { IsHorizontal = true, Spacing = 20 }).Rect;
        RectNode[] items = [Box(0, 0, parent: row), Box(0, 0, parent: row), Box(0, 0, parent: row)];
        Host.Step();

        items[1].IsActive = false;
        Host.Step();
        // A nudge by hand must outlast the next step, so the stack may not put its children back
        // in each frame.
        items[2].LocalPosition -= Vector3.UnitY * 10;
        Host.Step();

        // Two boxes of 200 and a gap of 20 take 420 in all, which puts their centres at -110 and
        // 110.
        Assert.Equal(new Vector3(-110, 0, 0), items[0].LocalPosition);
        Assert.Equal(new Vector3(110, -10, 0), items[2].LocalPosition);
    }

    [Fact]
    public void Drawing_goes_by_canvas_order_and_carries_tints_and_clips_down()
    {
        var window = Box(0, 0, parent: NewCanvas(5).Rect);
        (window.ClipsChildren, window.Color) = (true, Color.White with { A = 0.5f });
        Box(50, 0, parent: window).Add(new Image { Color = new(1, 0, 0) });
        // This image lies wholly outside the window's clip and must add no vertices. The 8
        // expected are four each for the black and the red image.
        Box(900, 0, parent: window).Add(new Image());
        Box(0, 0, parent: NewCanvas(1).Rect).Add(new Image { Color = Color.Black });

        var list = Draw();

        Assert.Equal(8, list.Vertices.Length);
        Assert.Equal(Color.Black, list.Vertices[0].Color);
        // The black image comes first because its canvas has the lower order, though it was made
        // later. The red one takes its alpha from the window.
        Assert.Equal(new Color(1, 0, 0, 0.5f), list.Vertices[4].Color);
        // The window is 100 × 50 pixels around the middle of the screen at (640, 400).
        Assert.Equal(new ScreenRect(new(590, 375), new(690, 425)), list.Batches[^1].Clip);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing()
    {
        NewList().Content.Find<Button>()!.Select();
        Box(0, 400).Add(new Label { Text = "Turn <sprite=\"textIcons\" index=1 tint=1>3" });
        Host.Send(new MouseMoved(Point(0, 0)));
        var list = new DrawList();
        // The first round lets caches fill and code be compiled, so that only the steady state is
        // measured.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (var i = 0; i < 20; i++)
            {
                Host.Step();
                // The same list is emptied and used again, because a new one per frame would
                // itself count as an allocation.
                list.Clear();
                Canvases.Draw(list);
            }
        }
    }
}
