using System.Globalization;
using System.Xml.Linq;

namespace Zephyrun.Platform;

/// <summary>A parsed SVG file out of which sprites are cut. They all share its root attributes and definitions.</summary>
public sealed class SvgFile
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] FrameAttributes = ["id", "viewBox", "width", "height"];

    readonly XElement[] definitions;

    /// <param name="palette">Another file whose definitions this one may refer to.</param>
    public SvgFile(string name, string text, SvgFile? palette = null)
    {
        Name = name;
        Root = XElement.Parse(text);
        var all = Root.Elements(Svg + "defs").Elements().Concat(palette?.definitions ?? []);
        definitions = [.. all.DistinctBy(definition => (object?)definition.Attribute("id")?.Value ?? definition)];
    }

    public string Name { get; }

    internal XElement Root { get; }

    /// <summary>One sprite for each symbol, named after the file and the symbol's id.</summary>
    public IEnumerable<Sprite> Symbols() => Root.Elements(Svg + "symbol").Select(symbol =>
    {
        var frame = FrameOf(symbol);
        var id = symbol.Attribute("id")?.Value;
        return new Sprite($"{Name}/{id}", frame, () => Document(frame, Styled(symbol, symbol.Elements())))
        {
            Slice = Numbers(symbol, "data-slice") is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : default,
            Resolution = ResolutionOf(symbol),
        };
    });

    internal static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>A sprite of neighbouring shapes, styled as the groups round them say, in the frame of the whole file.</summary>
    internal Sprite Cut(string name, XElement[] shapes)
    {
        var frame = FrameOf(Root);
        var groups = shapes[0].Ancestors().Where(group => group != Root);
        XElement Drawing() => groups.Aggregate(new XElement(Svg + "g", shapes), (inner, group) => Styled(group, [inner]));
        return new Sprite($"{Name}/{name}", frame, () => Document(frame, Drawing()))
        {
            IsLoose = true,
            Resolution = ResolutionOf(Root),
        };
    }

    static XElement Styled(XElement like, IEnumerable<XElement> content) => new(
        Svg + "g",
        like.Attributes().Where(a => !a.IsNamespaceDeclaration && !FrameAttributes.Contains(a.Name.LocalName)),
        content);

    static float ResolutionOf(XElement element) =>
        element.AncestorsAndSelf().SelectMany(outer => Numbers(outer, "data-resolution")).FirstOrDefault(1);

    internal Box FrameOf(XElement element) => Numbers(element, "viewBox") is [var x, var y, var width, var height]
        ? Box.At(x, y, width, height)
        : throw new FormatException($"{Name}: <{element.Name.LocalName} {element.Attribute("id")}> has no viewBox.");

    string Document(Box frame, XElement drawing) => new XElement(
        Svg + "svg",
        new XAttribute("viewBox", FormattableString.Invariant($"{frame.Min.X} {frame.Min.Y} {frame.Size.X} {frame.Size.Y}")),
        new XAttribute("width", frame.Size.X),
        new XAttribute("height", frame.Size.Y),
        new XElement(Svg + "defs", DefinitionsUsedBy(drawing)),
        Styled(Root, [drawing])).ToString(SaveOptions.DisableFormatting);

    // Parsing is most of the cost of rasterising a small picture, so each takes along only what it refers to.
    List<XElement> DefinitionsUsedBy(XElement drawing)
    {
        var used = new List<XElement> { Styled(Root, [drawing]) };
        for (var i = 0; i < used.Count; i++)
        {
            var references = used[i].DescendantsAndSelf().Attributes().Select(a => a.Value)
                .Where(value => value.Contains('#')).Select(value => value[(value.IndexOf('#') + 1)..].TrimEnd(')')).ToHashSet();
            bool IsReferred(XElement definition) =>
                definition.DescendantsAndSelf().Attributes("id").Any(id => references.Contains(id.Value));
            used.AddRange([.. definitions.Except(used).Where(IsReferred)]);
        }

        return used[1..];
    }
}
