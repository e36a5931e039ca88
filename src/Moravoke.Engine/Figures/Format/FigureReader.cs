namespace Moravoke.Engine;

/// <summary>Reads the lines of a figure, after those of the rigs and figures that it builds on. No shape is read here.</summary>
internal sealed class FigureReader(AssetLibrary library)
{
    private readonly List<string> drawOrder = [FigureData.Root];
    private readonly Dictionary<string, PartDraft> parts = new() { [FigureData.Root] = new(FigureData.Root) };
    private readonly Dictionary<string, AnimationDraft> animations = [];
    private readonly Dictionary<string, List<Statement>> skins = new() { [FigureData.DefaultSkin] = [] };
    private readonly Dictionary<(List<Statement>, Palette), LookArt> artworks = [];

    /// <summary>Of all the figure's looks, so that their bitmaps are kept together.</summary>
    private readonly object kin = new();

    /// <summary>
    /// The looks of a part as the skins that leave it as it was, in the same colours, share them: a figure with many costumes
    /// changes a few parts in each, and would otherwise keep a table of the same looks for every part of every costume.
    /// </summary>
    private readonly Dictionary<(LookTable<List<Statement>>, Palette), LookTable<LookArt>> lookTables = [];

    /// <summary>Likewise each part, placed and looking as it was: the skins keep one of every part for the whole run.</summary>
    private readonly HashSet<SkinPart> skinParts = [];
    private Palette palette = Palette.Empty;
    private float scale = 1, blend;
    private bool facesRight;
    private string firstSkin = FigureData.DefaultSkin;

    /// <summary>
    /// Reads every skin's parts, so that a malformed one is found here; the looks of a skin are made when it is first worn, as a
    /// figure with a hundred costumes shows one or two of them in a run.
    /// </summary>
    public FigureData Read(FigureSource source)
    {
        Include(source, 0);
        var bones = Bones();
        if (!skins.ContainsKey(firstSkin)) throw new FormatException($"no skin {firstSkin}");

        var looks = new HashSet<string>[bones.Count];
        foreach (var name in skins.Keys)
        {
            var (drafts, _) = Drafts(name);
            for (int bone = 0; bone < bones.Count; bone++) (looks[bone] ??= []).UnionWith(drafts[bones[bone].Name].Looks.Names);
        }

        var data = new FigureData(
            source.Path,
            bones,
            [.. Enumerable.Range(0, bones.Count).OrderBy(index => drawOrder.IndexOf(bones[index].Name))],
            animations.ToDictionary(pair => pair.Key, pair => pair.Value.Build(pair.Key, bones)),
            [.. skins.Keys],
            [.. looks.Select(names => names.Count == 0 ? [] : names.ToArray())],
            name => Skin(name, bones))
        {
            ToNode = Matrix3x2.CreateScale(facesRight ? -scale : scale, -scale),
            BlendTime = blend,
            FirstSkin = firstSkin,
        };
        data.FindSkin(firstSkin);
        return data;
    }

    private void Include(FigureSource source, int depth)
    {
        source.Header.Blame(header =>
        {
            if (depth > SpriteRecipe.MaxDepth) throw new FormatException($"{header.Name} builds on itself");
            foreach (var name in header.Bases)
                Include(library.FindBase(name, source) ?? throw new FormatException($"no rig or figure {name}"), depth + 1);
            palette = palette.Derive(header.Words.Where(word => word.Contains('=')));
        });
        foreach (var line in source.Header.Children) line.Blame(_ => line.Expand().ToList().ForEach(ReadLine));
    }

    private void ReadLine(Statement line)
    {
        switch (line.Keyword)
        {
            case "part": ReadPart(line, parts); break;
            case "anim": AnimationDraft.Read(line, animations); break;
            case "colors": palette = palette.Derive(line.Words.Skip(1)); break;
            case "scale": scale = Statement.Number(line.Name); break;
            case "blend": blend = Statement.Number(line.Name); break;
            case "faces": facesRight = line.Name == "right"; break;
            case "wears": firstSkin = line.Name; break;
            case "skin": ReadSkin(line); break;
            default: throw new FormatException($"no statement {line.Keyword}");
        }
    }

    private void ReadSkin(Statement line)
    {
        var lines = skins[line.Name] = skins.GetValueOrDefault(line.Name) ?? [];
        foreach (var name in line.Bases) lines.AddRange(skins.GetValueOrDefault(name) ?? throw new FormatException($"no skin {name} yet"));
        if (line.Words.Where(word => word.Contains('=')).ToArray() is [_, ..] colors) lines.Add(new(line.File, line.Line, ["colors", .. colors], []));

        foreach (var child in line.Children.SelectMany(child => child.Expand()))
        {
            if (child.Keyword is not ("part" or "colors"))
                throw new FormatException($"a skin holds only parts and colors, not {child.Keyword}");
            lines.Add(child);

            // All skins share one set of bones, so a part that only this skin draws exists, empty, in the others.
            if (child.Keyword == "part" && !parts.ContainsKey(child.Name.Split(':')[0]))
                child.Blame(_ => ReadPart(child with { Children = [] }, parts));
        }
    }

    private void ReadPart(Statement line, Dictionary<string, PartDraft> drafts)
    {
        var (name, look) = line.Name.Split(':') is [var part, var named] ? (part, named) : (line.Name, PartDraft.DefaultLook);
        drafts[name] = (drafts.GetValueOrDefault(name) ?? new PartDraft(name)).With(line, look);
        if (drafts != parts) return;

        if (!drawOrder.Contains(name)) drawOrder.Add(name);
        foreach (var (key, other) in line.Words.Select(Statement.Option).Where(option => option.Key is "before" or "after"))
        {
            drawOrder.Remove(name);
            int index = drawOrder.IndexOf(other);
            drawOrder.Insert(index < 0 ? throw new FormatException($"no part {other} yet") : key == "before" ? index : index + 1, name);
        }
    }

    /// <summary>Every part and copy, each after its parent.</summary>
    private List<FigureBone> Bones()
    {
        List<FigureBone> bones = [new(FigureData.Root, -1, 0, 0)];
        for (int parent = 0; parent < bones.Count; parent++)
        {
            foreach (var part in parts.Values.Where(part => part.Name != FigureData.Root && part.Parent == bones[parent].Name))
            {
                for (int copy = 0; copy < part.Copies; copy++) bones.Add(new(part.Name, parent, copy, bones[parent].Lag + part.Lag * copy));
            }
        }

        var orphan = parts.Values.FirstOrDefault(part => bones.All(bone => bone.Name != part.Name));
        return orphan is null
            ? bones
            : throw new FormatException($"part {orphan.Name} is on {orphan.Parent}, which does not lead to the root");
    }

    /// <summary>The parts as a skin has them, and its colours.</summary>
    private (Dictionary<string, PartDraft> Drafts, Palette Colors) Drafts(string name)
    {
        Dictionary<string, PartDraft> drafts = new(parts);
        var colors = palette;
        foreach (var line in skins[name])
        {
            if (line.Keyword == "part") line.Blame(_ => ReadPart(line, drafts));
            else line.Blame(_ => colors = colors.Derive(line.Words.Skip(1)));
        }

        return (drafts, colors);
    }

    private FigureSkin Skin(string name, List<FigureBone> bones)
    {
        var (drafts, colors) = Drafts(name);
        return new FigureSkin(name, [.. bones.Select(bone =>
        {
            var part = drafts[bone.Name];
            var offset = bone.Parent < 0 ? part.Pivot : part.Pivot - drafts[bones[bone.Parent].Name].Pivot;
            if (!lookTables.TryGetValue((part.Looks, colors), out var looks))
                lookTables[(part.Looks, colors)] = looks = part.Looks.Select(shapes => ArtworkOf(shapes, colors));
            var skinPart = new SkinPart(part, Matrix3x2.CreateTranslation(offset) * part.Placement(bone.Copy), looks);
            if (!skinParts.TryGetValue(skinPart, out var shared)) skinParts.Add(shared = skinPart);
            return shared;
        })]);
    }

    private LookArt ArtworkOf(List<Statement> shapes, Palette colors)
    {
        // A giant's outline grows less than the giant does.
        float inkScale = 1 / MathF.Sqrt(scale);
        if (!artworks.TryGetValue((shapes, colors), out var artwork))
            artworks[(shapes, colors)] = artwork = new(shapes, colors, library, inkScale, kin);
        return artwork;
    }
}
