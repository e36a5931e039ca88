using System.Xml.Linq;

namespace Moravoke.Engine;

internal static partial class SvgArt
{
    private static void ApplyClasses(XElement root)
    {
        Default(root, "stroke-linejoin", "round");
        Default(root, "stroke-linecap", "round");

        int clips = 0;
        foreach (var element in root.DescendantsAndSelf().Where(element => element.Attribute("class") is not null).ToList())
        {
            var classes = element.Attribute("class")!.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            element.SetAttributeValue("class", null);
            foreach (var name in classes) ApplyClass(element, name);
            if (classes.Contains("shade")) Shade(element, $"shade{clips++}");
        }
    }

    private static void ApplyClass(XElement element, string name)
    {
        switch (name)
        {
            case "ink": Stroke(element, HouseStyle.InkWidth); break;
            case "thin": Stroke(element, HouseStyle.ThinWidth); break;
            case "thick": Stroke(element, HouseStyle.ThickWidth); break;
            case "line":
                Default(element, "fill", "none");
                Stroke(element, HouseStyle.LineWidth);
                break;
            case "flat": Default(element, "stroke", "none"); break;
            case "dark": Unlined(element, HouseStyle.Ink, 1); break;
            case "shine": Unlined(element, "#fff", 0.7f); break;
            case "shadow": Unlined(element, HouseStyle.Ink, 0.22f); break;
            case "shade": break;
            default: throw new FormatException($"no class {name}");
        }
    }

    private static void Stroke(XElement element, float width)
    {
        Default(element, "stroke", HouseStyle.Ink);
        Default(element, "stroke-width", width);
    }

    private static void Unlined(XElement element, string fill, float opacity)
    {
        Default(element, "fill", fill);
        Default(element, "stroke", "none");
        if (opacity < 1) Default(element, "fill-opacity", opacity);
    }

    private static void Default(XElement element, string name, object value)
    {
        if (element.Attribute(name) is null) element.SetAttributeValue(name, value);
    }

    /// <summary>One shape becomes three: all of it in the shade colour, its lit part, and its outline.</summary>
    private static void Shade(XElement shape, string clipId)
    {
        var fill = shape.AncestorsAndSelf().Select(element => (string?)element.Attribute("fill"))
            .FirstOrDefault(value => value is not null);
        if (!SKColor.TryParse(fill, out var color)) throw new FormatException("class shade needs a plain fill colour");
        var dark = (string?)shape.Attribute("data-shade") ?? $"#{(uint)HouseStyle.Shade(color) & 0xffffff:x6}";
        var light = HouseStyle.LightOffset(BoundsOf(shape));

        var outer = shape.Attributes().Where(a => a.Name.LocalName is "id" or "transform" or "opacity" or "clip-path").ToList();
        outer.Remove();
        shape.ReplaceWith(new XElement(
            Ns + "g",
            outer,
            new XElement(Ns + "clipPath", new XAttribute("id", clipId), new XElement(shape)),
            Copy(("fill", dark), ("stroke", "none")),
            new XElement(
                Ns + "g",
                new XAttribute("clip-path", $"url(#{clipId})"),
                Copy(("stroke", "none"), ("transform", $"translate({Text(light.X)} {Text(light.Y)})"))),
            Copy(("fill", "none"))));

        XElement Copy(params (string Name, string Value)[] changes)
        {
            var copy = new XElement(shape);
            foreach (var (name, value) in changes) copy.SetAttributeValue(name, value);
            return copy;
        }
    }

    private static SKRect BoundsOf(XElement shape)
    {
        switch (shape.Name.LocalName)
        {
            case "rect": return SKRect.Create(Number(shape, "width"), Number(shape, "height"));
            case "circle": return SKRect.Create(Number(shape, "r") * 2, Number(shape, "r") * 2);
            case "ellipse": return SKRect.Create(Number(shape, "rx") * 2, Number(shape, "ry") * 2);
            case "path" or "polygon":
                using (var path = SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? $"M{shape.Attribute("points")?.Value}z"))
                    return path?.TightBounds ?? throw new FormatException("bad path data");
            default: throw new FormatException($"class shade goes on a shape, not on <{shape.Name.LocalName}>");
        }
    }
}
