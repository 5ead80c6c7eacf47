/*
 * Builds the quads of a whole scene with QuadList and checks their corners, their number, the size
 * of the atlas and the memory used. Each test sets up widgets or labels first and then calls
 * Build, which reads them from the host; results are read only after that.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class QuadListTests : WidgetHost
{
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><rect width="1" height="1"/></svg>""";

    [Fact]
    public void Quads_are_cut_to_their_clip_and_faded_by_their_group()
    {
        var frame = Put(Canvas, Box(100, 100), new AlphaGroup { Alpha = 0.5f });
        frame.Clips = true;
        Put(frame, Box(300, 20), new Image());
        using var quads = new QuadList();
        quads.Build(Host);

        // The image spans x 490 to 790 and its frame 590 to 690, so the quad is cut to the frame's
        // width but keeps its own height of 20.
        Assert.Equal(new Vector3(590, 350, 0), quads.Corners[0].Position);
        Assert.Equal(new Vector3(690, 370, 0), quads.Corners[2].Position);
        // The group's alpha scales all four channels, not alpha alone.
        Assert.Equal(new Vector4(0.5f), quads.Corners[0].Color);
    }

    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(2, 180, 0)]
    [InlineData(-2, 180, 0)]
    [InlineData(200, 0, 0)]
    public void A_world_label_is_drawn_only_where_it_can_be_read(float z, float yaw, int letters)
    {
        Spawn(new WorldLabel { Text = "a b", Size = Vector2.One, FontSize = 0.1f }, Vector3.UnitZ * z).Node.Turned(yaw: yaw);
        using var quads = new QuadList();
        quads.Build(Host);

        // A quad has four corners, and the space in "a b" gets none, so a readable label counts 2.
        Assert.Equal(letters, quads.WorldCorners / 4);
    }

    [Fact]
    public void A_full_atlas_starts_afresh_and_grows_only_when_one_frame_needs_more()
    {
        using var quads = new QuadList();
        var side = quads.Atlas.Side;

        // One such picture fills a sheet, and a sheet twice as wide holds four.
        var picture = side * 2 / 3f;
        var image = new Image();
        Put(Canvas, Box(picture, picture), image);
        for (var i = 0; i < 6; i++)
        {
            // Each Picture object takes its own room in the atlas, even with the same source, so
            // every round needs space that the last picture still fills.
            image.Picture = new Picture(Square);
            quads.Build(Host);
            Assert.Equal((side, false), (quads.Atlas.Side, quads.Atlas.HasOverflowed));
        }

        for (var i = 0; i < 2; i++)
            Put(Canvas, Box(picture, picture), new Image { Picture = new Picture(Square) });
        // Three pictures in one frame are too many for one sheet, so the side doubles, and the
        // same Build must already end without overflow.
        quads.Build(Host);
        Assert.Equal((2 * side, false), (quads.Atlas.Side, quads.Atlas.HasOverflowed));
    }

    [Fact]
    public void An_unchanged_frame_allocates_nothing()
    {
        var list = Put(Canvas, new ScrollView { Width = 200, Height = 200 }, new Image { BorderWidth = 1, ShadowReach = 8 });
        Put(list, Box(50, 50), new Image { Picture = new Picture(Square) }, new Button());
        Put(list, new Widget(), new Label { Text = "<u>Some</u> <color=green>words", Wraps = true });
        Spawn(new WorldLabel { Text = "$1.99", Size = Vector2.One, FontSize = 0.1f }, Vector3.UnitZ);
        using var quads = new QuadList();
        Send(InputEvent.PointerMove(new Vector2(640, 280)));
        // The first builds may allocate while buffers and caches fill; only the frame after them
        // is measured.
        for (var warmUps = 0; warmUps < 2; warmUps++)
            quads.Build(Host);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        quads.Build(Host);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
