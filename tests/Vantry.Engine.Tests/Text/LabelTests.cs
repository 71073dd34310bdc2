/*
 * Checks line breaking, measuring, shrinking, font fallback, caret positions and drawing of
 * labels. NewLabel puts a wrapping label of a given size on a fresh canvas, at font size Em. Tests
 * about layout read the label's properties directly without stepping a frame, while those about
 * ink capture pictures and compare pixels.
 */
using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Used as the font size, so a full-width character is one Em wide, and a width of 5 Em holds
    /// five of them.
    /// </summary>
    private const float Em = 40;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Find the old key", 4.5f, "Find the|old key")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("hide-and-seek", 5, "hide-and-|seek")]
    [InlineData("あいうえおかきく", 5, "あいうえお|かきく")]
    [InlineData("あいうえお。かき", 5, "あいうえ|お。かき")]
    [InlineData("あいうえチェック", 5, "あいうえ|チェック")]
    [InlineData("請找到一「鑰匙」", 5, "請找到一|「鑰匙」")]
    [InlineData("コインを1200枚", 5, "コインを|1200枚")]
    [InlineData("あいう", 0, "あ|い|う")]
    public void Lines_end_where_the_language_allows(string text, float widthInEms, string lines)
    {
        var label = NewLabel(text, widthInEms * Em, 500);
        // Left-aligned lines are filled as far as they go; the default alignment may break earlier
        // to even them out, as the next test shows. In あいうえお。かき five characters would fit, but the
        // full stop can't begin a line, so お moves down with it. Even a width of 0 gives each line
        // one character.
        label.Alignment = HorizontalAlignment.Left;

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void Centred_lines_leave_no_word_alone()
    {
        var label = NewLabel("Hello! What shall we call you?", 13 * Em, 500);

        Assert.Equal(["Hello! What shall", "we call you?"], label.Lines);
    }

    [Fact]
    public void Text_given_its_preferred_size_neither_wraps_nor_overflows()
    {
        var label = NewLabel("Ação, niño! 探そう", 1000, 0);

        // Feeds the measured size back in, so a measurement rounded too small would wrap or
        // overflow here.
        label.RectNode.Size = label.PreferredSize;

        Assert.Single(label.Lines);
        Assert.False(label.Overflows);
        // One unit less than the preferred width must force a second line, so the height exceeds 2
        // × 40.
        Assert.True(label.PreferredHeight(label.PreferredWidth - 1) > 2 * Em);
    }

    [Fact]
    public void Shrinks_rather_than_cut_a_word_and_reports_when_that_is_not_enough()
    {
        var label = NewLabel("Configurações", 200, 200);
        Assert.True(label.Overflows);

        // Allows shrinking down to half of 40, which is 20. The word fits somewhere between 25 and
        // 35, so the limit isn't reached.
        label.ShrinkLimit = 0.5f;
        Assert.Single(label.Lines);
        Assert.InRange(label.FittedFontSize, 25, 35);
        Assert.False(label.Overflows);

        // A height of 10 is too little even for size 20, so the size stops at the limit and the
        // overflow is reported.
        label.RectNode.Size = new Vector2(200, 10);
        Assert.Equal(Em / 2, label.FittedFontSize);
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("Ação ¿qué? ひらがな 鑰匙 嗎\r\n", false)]
    [InlineData("ไทย", true)]
    [InlineData("half a pair \uD83D and a whole one \U0001F9F8", true)]
    public void Every_font_falls_back_on_the_others(string text, bool missing)
    {
        var label = NewLabel(text, 2000, 200);
        Assert.Equal(missing, label.HasMissingGlyphs);

        // Starting from another font must change nothing, since a glyph lacking in one is looked
        // for in the others.
        label.Font = App.Resources.Font("Fonts/Chinese");
        Assert.Equal(missing, label.HasMissingGlyphs);
    }

    [Fact]
    public void Caret_positions_lead_back_to_their_index_and_never_split_a_pair()
    {
        var label = NewLabel("aあ\U00020BB7 b\ncd ", 600, 200);
        // Index 3 is left out because it lies between the two halves of the character at 2. Index
        // 6 is the line break, and 10 is the end of the text, after the last space.
        int[] stops = [0, 1, 2, 4, 5, 6, 7, 8, 9, 10];

        Assert.Equal(stops, stops.Select(index => label.CaretIndexAt(label.CaretRect(index).Center)));
        // Points far outside go to the nearest end: y grows upwards, so this one is above and to
        // the left of the text, and the next is below and to the right.
        Assert.Equal(0, label.CaretIndexAt(new Vector2(-999, 999)));
        Assert.Equal(10, label.CaretIndexAt(new Vector2(999, -999)));
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 460, 284)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 640, 360)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 820, 436)]
    public void Ink_lands_where_the_alignment_says(HorizontalAlignment across, VerticalAlignment down, int x, int y)
    {
        var label = NewLabel("an earlier text", 400, 200);
        // Draws the first text, so that the changes after it have to replace what was already
        // drawn.
        _host.Capture().Dispose();
        (label.Text, label.Alignment, label.VerticalAlignment) = ("田", across, down);

        using var picture = _host.Capture();

        // Pixels run row by row, so the remainder of index by width is x and the quotient is y.
        // The label's 400 by 200 box is centred on (640, 360), so its left edge is at 440, and the
        // middle of a 40 wide character there is at 460.
        var ink = picture.Pixels.Index().Where(pixel => pixel.Item == SKColors.White).ToList();
        Assert.InRange(ink.Average(pixel => pixel.Index % picture.Width), x - 3, x + 3);
        Assert.InRange(ink.Average(pixel => pixel.Index / picture.Width), y - 3, y + 3);
    }

    [Fact]
    public void A_live_label_draws_what_one_built_whole_draws_also_from_characters_it_was_given()
    {
        var label = NewLabel("12:05 left\nto find them", 400, 200);
        (label.OutlineWidth, label.ShadowOffset, label.Color) = (3, new Vector2(4, -4), Color.White);
        using var whole = _host.Capture();
        (label.IsLive, label.Text) = (true, "an earlier text");
        _host.Capture().Dispose();
        var buffer = "12:05 left\nto find them".ToCharArray();
        label.SetText(buffer);
        // Overwrites the caller's buffer before anything is drawn, so a label that still read from
        // it would show W instead of the text.
        buffer.AsSpan().Fill('W');

        using var live = _host.Capture();
        Assert.Equal("12:05 left\nto find them", label.Text);
        Assert.Equal(["12:05 left", "to find them"], label.Lines);

        // Allows for slight differences in smoothing: a pixel counts only if a channel is off by
        // more than 8, and fewer than 20 may be.
        var differences = whole.Pixels.Zip(live.Pixels).Count(pair => Distance(pair.First, pair.Second) > 8);
        Assert.True(differences < 20, $"{differences} pixels differ");
        // Two empty pictures would also match, so this makes sure that text was drawn.
        Assert.Contains(live.Pixels, pixel => pixel == SKColors.White);
    }

    /// <summary>
    /// The largest difference of the three colour channels; alpha is left out.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    /// <summary>
    /// Sets no alignment, so tests that depend on one set it themselves or rely on the default.
    /// </summary>
    private Label NewLabel(string text, float width, float height)
    {
        var canvas = _host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        var node = canvas.AddChild(new RectNode { Size = new Vector2(width, height) });
        return node.Add(new Label { Text = text, FontSize = Em, Wraps = true });
    }
}
