/*
 * Draws the SVG files found at a path onto one PNG. Write turns the files into cells in parallel,
 * then a SheetPainter lays the cells out and the picture is saved. Faults of single drawings and
 * of the run as a whole land in the same FaultList, which the caller gets back.
 */
using Gorlux.Bake.Drawings;
using SkiaSharp;

namespace Gorlux.Bake.Sheets;

/// <summary>Shows a family of drawings side by side, straight from their sources.</summary>
public static class ContactSheet
{
    public const int MaxZoom = 16;

    /// <summary>A faulty drawing is reported and left out; the others are still shown.</summary>
    public static FaultList Write(string path, string picture, float zoom, bool apart)
    {
        var faults = new FaultList();
        faults.Catch(() =>
        {
            var folder = ArtFolder.Around(path);
            var files = folder.DrawingsAt(path);
            if (files.Length == 0) throw new AssetException(path, "there is no drawing here");

            var labelsFrom = Directory.Exists(path) ? path : Path.GetDirectoryName(path)!;
            var cells = faults.Map(files, file =>
            {
                var drawing = new SvgDrawing(file, folder);
                var label = Path.ChangeExtension(SourceFiles.NameOf(file, labelsFrom), null);
                // The cells are lazy sequences. ToArray runs them inside Map, where a fault costs
                // one drawing and not the whole sheet.
                return (apart ? SheetCell.Apart(drawing, label) : SheetCell.Assembled(drawing, label, zoom)).ToArray();
            });

            using var painter = new SheetPainter(zoom);
            using var sheet = painter.Paint(cells.SelectMany(ofDrawing => ofDrawing));
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
            File.WriteAllBytes(picture, png.AsSpan());
        });
        return faults;
    }
}
