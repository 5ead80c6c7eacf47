/*
 * Checks how a Label turns markup into glyphs and how its Block lays them out. Parsing shows in
 * PlainText and in the colours of Block.Glyphs; layout shows in NaturalWidth and, once Fit has
 * been given a size, in the glyph positions, Height and Scale.
 */
using System.Globalization;

namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("<color=#FFB414FF><b>a</b><i>b</i><u>c</u></color>", "abc")]
    [InlineData("<align=left><size=0.5><mspace=0.7em>unclosed", "unclosed")]
    [InlineData("stray</color></size></b>", "stray")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<blink><color=sky><size=big><sprite=3><><b", "<blink><color=sky><size=big><sprite=3><><b")]
    [InlineData("\u200E-1\r\n2", "-1\n2")]
    public void Only_known_and_well_formed_tags_vanish(string markup, string shown) =>
        Assert.Equal(shown, new Label { Text = markup }.PlainText);

    [Fact]
    public void A_closed_colour_gives_way_to_the_one_around_it()
    {
        var glyphs = new Label { Text = "<color=#0000FF>a<color=#FF0000>b</color>c</color>d" }.Block.Glyphs;

        // Null means that no colour tag holds for the glyph, as for the d after the last closing
        // tag.
        Assert.Equal([new Color(0, 0, 1), Color.Red, new Color(0, 0, 1), null], glyphs.Select(glyph => glyph.Color));
    }

    [Theory]
    [InlineData("green")]
    [InlineData("red")]
    [InlineData("yellow")]
    [InlineData("white")]
    public void A_named_colour_is_light_among_light_text_and_dark_among_dark(string name)
    {
        Assert.InRange(Brightness(Color.White), 0.55f, 1.01f);
        Assert.InRange(Brightness(Color.Black), 0, 0.45f);

        // NaN stands for a glyph without a colour and fails both range checks, so an unknown name
        // can't pass.
        float Brightness(Color text) => new Label { Text = $"<color={name}>a", Color = text }.Block.Glyphs[0].Color is { } color
            ? 0.3f * color.R + 0.59f * color.G + 0.11f * color.B
            : float.NaN;
    }

    [Theory]
    [InlineData("<mspace=0.5em>iW.", 1, 30)]
    [InlineData("<size=40><mspace=0.5em>iW.", 1, 60)]
    [InlineData("<mspace=0.1>iW.", 50, 15)]
    public void Tags_measure_in_ems_or_in_the_labels_own_unit(string markup, float unit, float width) =>
        Assert.Equal(width, new Label { Text = markup, FontSize = 20, TagUnit = unit }.NaturalWidth, 0.001f);

    [Fact]
    public void Each_line_is_aligned_by_itself()
    {
        var block = new Label { Text = "<mspace=10>a\n<align=center>b\n<align=right>c" }.Block;
        block.Fit(new Vector2(100));

        // A letter is 10 wide in a line of 100, so it starts at 0, at (100 - 10) / 2 = 45 or at
        // 90. Line breaks are glyphs too and are left out.
        Assert.Equal([0, 45, 90], block.Glyphs.Where(glyph => glyph.Character != '\n').Select(glyph => glyph.Position.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_until_it_fits(bool wraps)
    {
        var block = new Label { Text = "A rather long product name", Wraps = wraps }.Block;
        block.Fit(new Vector2(90, 30));

        Assert.InRange(block.Height, 5, 30.1f);
        // Positions and advances are unscaled, unlike Height, hence the factor. The lower bounds
        // catch text that shrinks much further than it must.
        Assert.InRange(block.Glyphs.Max(glyph => (glyph.Position.X + glyph.Advance) * block.Scale), 45, 94);
    }

    [Fact]
    public void Numbers_and_times_can_be_shown_in_every_culture()
    {
        var moment = new DateTime(2031, 11, 23, 14, 5, 0);
        Assert.All(CultureInfo.GetCultures(CultureTypes.SpecificCultures).Select(ReadableCulture.From), culture =>
            Assert.True(Typefaces.CanShow(string.Create(culture, $"{-1234567.5m:N2} {moment:g} {moment:hh:mm tt}"))));
    }
}
