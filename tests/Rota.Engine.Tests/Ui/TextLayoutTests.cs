/*
 * Checks how a UiLabel breaks, measures and shrinks its text. Label builds a scene with one label
 * at font size 100, where a character is 50 wide, and the tests read its layout without running a
 * frame themselves. A changed text or box therefore has to show in the very next read.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Ui;

namespace Rota.Engine.Tests.Ui;

public class TextLayoutTests
{
    // the test host measures every character as half the glyph height
    private static UiLabel Label(string text, Vector2 size, Action<UiLabel>? configure = null)
    {
        UiLabel label = null!;
        TestHost.WithScene(s =>
        {
            var canvas = UiFactory.Canvas(s, "Canvas");
            label = UiFactory.Label(canvas, "L", text, 100, Color.Black, new Vector2(0.5f, 0.5f), size);
            configure?.Invoke(label);
        });
        return label;
    }

    private static string[] Lines(UiLabel label) => label.Layout.Lines.Select(l => l.Text).ToArray();

    [Fact]
    public void Wrapping_breaks_at_spaces_and_line_breaks()
    {
        // "EF GH" would also fit in 260, so the break before GH comes from the line feed alone.
        var label = Label("AB CD EF\nGH", new Vector2(260, 1000), l => l.Wrap = true);
        // "AB CD" is 5 × 50 = 250 wide, "AB CD EF" 400
        Assert.Equal(["AB CD", "EF", "GH"], Lines(label));
        Assert.Equal(250, label.Layout.Lines[0].Width);
        Assert.Equal(120, label.Layout.LineHeight, 3);
        // The preferred width takes no notice of the box: it is the longest line before wrapping,
        // 8 × 50.
        Assert.Equal(400, label.PreferredWidth);
    }

    [Fact]
    public void Shrink_to_fit_makes_one_line_fit_the_width_and_never_grows()
    {
        var label = Label("ABCD", new Vector2(100, 200), l => l.ShrinkToFit = true);
        // Four characters need 200 at size 100, so a box 100 wide halves the size, while the
        // preferred width stays at the full-size 200.
        Assert.Equal(50, label.Layout.FontSize, 2);
        Assert.Equal(200, label.PreferredWidth);

        label.Owner.Rect!.SetSize(new Vector2(1000, 200));
        Assert.Equal(100, label.Layout.FontSize);
    }

    [Fact]
    public void Shrink_to_fit_with_wrapping_fits_the_lines_in_the_height()
    {
        var label = Label(string.Join(" ", Enumerable.Repeat("KELİME", 12)), new Vector2(600, 300), l =>
        {
            l.Wrap = true;
            l.ShrinkToFit = true;
        });
        var layout = label.Layout;
        Assert.True(layout.FontSize < 100);
        Assert.True(layout.Lines.Count * layout.LineHeight <= 300 + 0.01f);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 600 + 0.01f));
    }

    [Fact]
    public void The_layout_is_kept_until_its_text_or_box_changes()
    {
        var label = Label("AB CD", new Vector2(120, 500), l => l.Wrap = true);
        var first = label.Layout.Lines[0].Text;
        // Same compares references, so equal text in a newly made string would not pass.
        Assert.Same(first, label.Layout.Lines[0].Text);

        label.Text = "AB CD EF";
        Assert.Equal(["AB", "CD", "EF"], Lines(label));
        label.Owner.Rect!.SetSize(new Vector2(1000, 500));
        Assert.Equal(["AB CD EF"], Lines(label));
    }
}
