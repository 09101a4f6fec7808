using System.Xml.Linq;
using SkiaSharp;

namespace Gorlux.Bake.Drawings;

/// <summary>A drawing, read by the rules in <c>assets/art/README.md</c>.</summary>
internal sealed class SvgDrawing
{
    private readonly List<SvgPart> _parts = [];
    private readonly SvgPart _whole;

    public SvgDrawing(string path, ArtFolder folder)
    {
        File = new SvgFile(path);
        Palette = folder.Palette;
        DrawingRules.Check(File);

        _whole = new SvgPart(File, File.Root, folder.NameOf(path), parent: null);
        AddChildren(_whole);
        HasParts = _parts.Count > 0;
        if (!HasParts) _parts.Add(_whole);

        Repeat = File.Root.Attribute("data-repeat")?.Value;
        if (Repeat is not (null or "x" or "xy")) throw File.Fault(File.Root, "data-repeat must be \"x\" or \"xy\"");
        if (Repeat is not null && HasParts) throw File.Fault(File.Root, "a drawing that repeats cannot have parts");
    }

    public SvgFile File { get; }

    public SvgFile Palette { get; }

    public string Name => _whole.Name;

    public SKRect ViewBox => _whole.Frame!.Value;

    public string? Repeat { get; }

    public bool IsSeenCloseUp => File.Root.Attribute("data-close-up")?.Value == "true";

    public bool HasParts { get; }

    /// <summary>Parents before their children. A plain drawing is its own only part.</summary>
    public IReadOnlyList<SvgPart> Parts => _parts;

    public IEnumerable<SvgPart> PaintingOrder =>
        _parts.OrderBy(part => (XNode)(part.FirstShape ?? part.Element), XNode.DocumentOrderComparer);

    public ArtIndex.Figure ToFigure()
    {
        var order = PaintingOrder.ToList();
        return new ArtIndex.Figure(Name, [.. _parts.Select(part => new ArtIndex.Part(
            part.Element.Id()!,
            _parts.IndexOf(part.Parent!),
            part.Pivot.X - part.Parent!.Pivot.X,
            part.Parent.Pivot.Y - part.Pivot.Y,
            order.IndexOf(part),
            part.SpriteLooks.Select(part.SpriteName).FirstOrDefault()))]);
    }

    private void AddChildren(SvgPart parent)
    {
        foreach (var element in parent.Element.Content().Where(SvgElements.IsPart))
        {
            var id = element.Id() ?? throw File.Fault(element, "a part needs an id beside its data-pivot");
            var part = new SvgPart(File, element, $"{Name}/{id}", parent);
            if (_parts.Any(other => other.Name == part.Name))
                throw File.Fault(element, $"two parts are named \"{id}\"");

            _parts.Add(part);
            AddChildren(part);
        }
    }
}
