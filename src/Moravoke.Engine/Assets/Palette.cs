using System.Text.RegularExpressions;

namespace Moravoke.Engine;

/// <summary>Recolours a drawing: gives named colours their values (<c>main=#f55</c>) or swaps literal ones (<c>#f55=#5af</c>).</summary>
internal sealed partial class Palette(Dictionary<string, string> colors)
{
    public static readonly Palette Empty = new([]);

    private readonly Dictionary<string, string> colors = colors;

    /// <summary>Each word is a pair or the name of a shared palette; later words win.</summary>
    public static Palette Parse(IEnumerable<string> words, AssetLibrary library)
    {
        Dictionary<string, string> colors = [];
        foreach (var word in words)
        {
            if (word.Split('=') is [var key, var value])
            {
                colors[key] = SKColor.TryParse(value, out _) ? value : throw new FormatException($"{value} is no colour");
                continue;
            }

            foreach (var pair in (library.FindPalette(word) ?? throw new FormatException($"no palette {word}")).colors)
                colors[pair.Key] = pair.Value;
        }

        return new Palette(colors);
    }

    public string this[string color] => colors.GetValueOrDefault(color, color);

    /// <summary>This palette, with <paramref name="fallback"/> for the colours that it does not give.</summary>
    public Palette Over(Palette fallback) => new(colors.UnionBy(fallback.colors, pair => pair.Key).ToDictionary());

    /// <summary>This palette with further pairs, whose values may name its own colours.</summary>
    public Palette Derive(IEnumerable<string> pairs)
    {
        Dictionary<string, string>? derived = null;
        foreach (var (key, value) in pairs.Select(Statement.Option))
        {
            var color = Resolve(value);
            var alpha = color.Alpha < 255 ? $"{color.Alpha:x2}" : "";
            (derived ??= new(colors))[key] = $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}{alpha}";
        }

        return derived is null ? this : new Palette(derived);
    }

    /// <summary>
    /// A colour as figures write it: #rgb, #rrggbb, #rrggbbaa or a name, with a - for each step darker and a + for each lighter.
    /// </summary>
    public SKColor Resolve(string word)
    {
        if (word.EndsWith('-')) return HouseStyle.Shade(Resolve(word[..^1]));
        if (word.EndsWith('+')) return HouseStyle.Light(Resolve(word[..^1]));
        var text = colors.GetValueOrDefault(word) ?? word switch { "ink" => HouseStyle.Ink, "white" => "#fff", _ => word };
        if (text is ['#', var r, var g, var b]) text = $"#{r}{r}{g}{g}{b}{b}";
        return text.StartsWith('#') && Rgba.TryParse(text, out var color) ? color.ToSkia() : throw new FormatException($"no colour {word}");
    }

    /// <summary>Adds the colours to a hash in an order of their own, so that equal palettes hash alike.</summary>
    public void AddTo(ref StableHash hash)
    {
        hash.Add(colors.Count);
        foreach (var (name, value) in colors.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            hash.Add(name);
            hash.Add(value);
        }
    }

    public string ApplyToSvg(string svg)
    {
        var defaults = Declaration().Matches(svg).DistinctBy(m => m.Groups[1].Value)
            .ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
        return ColorUse().Replace(Declaration().Replace(svg, ""), match =>
        {
            var name = match.Groups[1].Value;
            if (name.Length == 0) return this[match.Value];
            return colors.GetValueOrDefault(name) ?? defaults.GetValueOrDefault(name)
                ?? throw new FormatException($"no value for --{name}");
        });
    }

    [GeneratedRegex(@"--(\w+)\s*:\s*(#\w+);?")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\(--(\w+)\)|#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex ColorUse();
}
