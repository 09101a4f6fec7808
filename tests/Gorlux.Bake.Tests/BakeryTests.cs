/*
 * Bakes small temporary repositories and checks what the bakery writes beyond the layout of pages:
 * which files it renews or deletes, the metrics of the typeface, and the contact sheet. The first
 * test is one long sequence in which each step builds on the files the last one left, so its order
 * matters. Rewritten tells renewed files from untouched ones by their timestamps.
 */
using System.Text.Json.Nodes;
using Gorlux.Bake.Sheets;
using SkiaSharp;

namespace Gorlux.Bake.Tests;

public sealed class BakeryTests : IDisposable
{
    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_deleted_goes()
    {
        _shop.Draw("a/dot", "<circle r='9' fill='#f00'/>");
        _shop.Draw("b/dot", "<circle r='9' fill='url(#glow)'/>");
        _shop.Write("data/shop/prices.xml", "<prices/>");
        _shop.Bake();
        Assert.Equal("<prices/>", File.ReadAllText(_shop.Baked("data/shop/prices.xml")));

        Assert.Empty(Rewritten());

        _shop.Draw("a/dot", "<circle r='9' fill='#00f'/>");
        // The filter leaves out files other than pages, which may change too. The page of folder b
        // must not appear.
        Assert.Equal([_shop.Baked("art/a/0.tex")], Rewritten().Where(file => Path.GetFileName(file) == "0.tex"));
        Assert.Equal(Workshop.Blue, _shop.ColourAt("a/dot", 0, 0));

        File.Delete(_shop.Baked("fonts/typeface.ttf"));
        Assert.Contains(_shop.Baked("fonts/typeface.ttf"), Rewritten());

        // The file of b/dot stays as it was, but its fill comes from the palette, so a change
        // there has to bake it again.
        _shop.Draw("palette", "<linearGradient id='glow'><stop stop-color='#f00'/></linearGradient>");
        _shop.Bake();
        Assert.Equal(Workshop.Red, _shop.ColourAt("b/dot", 0, 0));

        File.Delete(_shop.Source("art/a/dot.svg"));
        File.Delete(_shop.Source("data/shop/prices.xml"));
        _shop.Bake();
        // The palette is still among the sources, so this also shows that it yields no sprite.
        Assert.Equal("b/dot", Assert.Single(_shop.Index.Sprites).Name);
        Assert.False(File.Exists(_shop.Baked("art/a/0.tex")));
        Assert.False(File.Exists(_shop.Baked("data/shop/prices.xml")));
    }

    [Fact]
    public void The_metrics_measure_text_as_the_typeface_sets_it()
    {
        const string Text = "Fuel × 3 — Топливо → é";
        _shop.Bake();

        var metrics = JsonNode.Parse(File.ReadAllText(_shop.Baked("fonts/metrics.json")))!;
        using var typeface = SKTypeface.FromStream(File.OpenRead(_shop.Baked("fonts/typeface.ttf")));
        using var font = new SKFont(typeface, 1000);
        Assert.True(typeface.IsBold);
        // Advances are keyed by the decimal character code, "70" for F, and count in ems, hence
        // the division by the font size below.
        var width = Text.Sum(letter => (float)metrics["advances"]![$"{(int)letter}"]!);
        Assert.Equal(font.MeasureText(Text) / font.Size, width, 0.02);
        Assert.InRange((float)metrics["capHeight"]!, 0.6f, (float)metrics["ascent"]!);
        Assert.InRange((float)metrics["descent"]!, 0.1f, 0.4f);
    }

    [Fact]
    public void A_sheet_shows_every_look_of_the_sound_drawings_and_reports_the_faulty_one()
    {
        _shop.Draw("a/dot", "<circle data-look='0' r='9' fill='#f00'/><circle data-look='1' r='9' fill='#0f0'/>");
        _shop.Draw("a/bad", "<g>");
        _shop.Draw("elsewhere/bad", "<g>");

        // Only the folder art/a is passed, so the equally broken drawing in elsewhere must not add
        // a second fault.
        var faults = ContactSheet.Write(_shop.Source("art/a"), _shop.Baked("sheet.png"), zoom: 1, apart: false);

        Assert.Single(faults.Lines);
        using var sheet = SKBitmap.Decode(_shop.Baked("sheet.png"));
        // Lime is Skia's name for #0f0. A superset is enough, since background and smoothed edges
        // bring other colours.
        Assert.Superset(new HashSet<SKColor> { SKColors.Red, SKColors.Lime }, sheet.Pixels.ToHashSet());
    }

    private string[] Rewritten()
    {
        // The listing is lazy and runs again after the bake, so it also finds files the bake
        // created. Turned into an array here, it would miss the deleted typeface that the first
        // test expects back.
        var files = Directory.EnumerateFiles(_shop.Baked(""), "*", SearchOption.AllDirectories);
        foreach (var file in files) File.SetLastWriteTimeUtc(file, LongAgo);
        _shop.Bake();
        return [.. files.Where(file => File.GetLastWriteTimeUtc(file) != LongAgo)];
    }
}
