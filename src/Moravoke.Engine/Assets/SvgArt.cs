using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Moravoke.Engine;

/// <summary>Reads an SVG sprite: puts in the parts that it borrows, spells out the house classes, and records the result.</summary>
internal static partial class SvgArt
{
    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    public static SpriteArt Load(string text, Palette palette, AssetLibrary library)
    {
        var root = Parse(text);
        var box = ViewBox(root);
        var border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new SliceBorder(all, all, all, all),
            [var left, var top, var right, var bottom] => new SliceBorder(left, top, right, bottom),
            _ => throw new FormatException("data-slice needs one number, or left, top, right and bottom"),
        };

        Borrow(root, palette, library, 0);
        ApplyClasses(root);
        root.SetAttributeValue("width", box.Width);
        root.SetAttributeValue("height", box.Height);

        using var svg = new SKSvg();
        var bounds = SKRect.Create(box.Size);
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("nothing to draw");
        recorder.BeginRecording(bounds).DrawPicture(picture);
        return new SpriteArt(new Artwork(recorder.EndRecording(), bounds), border);
    }

    private static XElement Parse(string text)
    {
        var root = XElement.Parse(text);
        return root.Name == Ns + "svg" ? root : throw new FormatException($"the root must be <svg xmlns=\"{Ns}\">");
    }

    private static void Borrow(XElement root, Palette palette, AssetLibrary library, int depth)
    {
        if (depth > SpriteRecipe.MaxDepth) throw new FormatException("a drawing borrows from itself");
        var ownIds = root.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        XElement? sharedParts = null;

        foreach (var use in root.Descendants(Ns + "use").ToList())
        {
            var href = use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value
                ?? throw new FormatException("<use> without href");
            if (href.StartsWith('#') && ownIds.Contains(href[1..])) continue;

            var partPalette = Palette.Parse(((string?)use.Attribute("data-palette"))?.Split(' ') ?? [], library).Over(palette);
            var place = $"{use.Attribute("transform")?.Value} translate({Text(Number(use, "x"))} {Text(Number(use, "y"))})";
            XElement part;
            if (href.StartsWith('#'))
            {
                sharedParts ??= Parse(library.SharedParts ?? throw new FormatException($"no part {href}"));
                var shared = sharedParts.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == href[1..]);
                var text = shared?.ToString() ?? throw new FormatException($"no part {href}");
                part = new XElement(Ns + "g", XElement.Parse(partPalette.ApplyToSvg(text)));
            }
            else
            {
                var recipe = library.FindSprite(href)?.Recipe ?? throw new FormatException($"no sprite {href}");
                part = Parse(recipe.ReadSvg(library, partPalette, depth));
                var box = ViewBox(part);
                float scale = Number(use, "width", box.Width) / box.Width;
                place += $" scale({Text(scale)}) translate({Text(-box.MidX)} {Text(-box.MidY)})";
                part.Name = Ns + "g";
                part.Attributes().Where(a => a.Name.LocalName is "viewBox" or "width" or "height").Remove();
            }

            Borrow(part, partPalette, library, depth + 1);
            MakeIdsUnique(part, $"p{depth}-{ownIds.Count}-");
            ownIds.Add($"p{ownIds.Count}");
            var kept = use.Attributes().Where(a => a.Name.LocalName is not ("href" or "x" or "y" or "width" or "height" or "transform"));
            use.ReplaceWith(new XElement(Ns + "g", kept, new XAttribute("transform", place.Trim()), part));
        }
    }

    private static void MakeIdsUnique(XElement part, string prefix)
    {
        foreach (var attribute in part.DescendantsAndSelf().Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => "#" + prefix + attribute.Value[1..],
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    private static SKRect ViewBox(XElement root) =>
        Numbers(root, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("a sprite needs a viewBox");

    private static float[] Numbers(XElement element, string name) =>
    [
        .. (element.Attribute(name)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture)),
    ];

    private static float Number(XElement element, string name, float fallback = 0) =>
        Numbers(element, name) is [var value] ? value : fallback;

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
