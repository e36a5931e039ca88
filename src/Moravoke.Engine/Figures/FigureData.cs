using System.Runtime.ExceptionServices;

namespace Moravoke.Engine;

/// <summary>A part, or one copy of it. <paramref name="Lag"/> is how many seconds it runs behind the animation.</summary>
internal readonly record struct FigureBone(string Name, int Parent, int Copy, float Lag);

/// <summary>A bone as one skin has it. <paramref name="Mount"/> places its pivot in its parent's space.</summary>
internal sealed record SkinPart(PartDraft Draft, Matrix3x2 Mount, LookTable<LookArt> Looks);

/// <summary>
/// The drawing of one look, painted when it is first drawn; while no frame shows it, the drawing may be let go. It holds what it
/// is painted from in fields of its own, not in closures and a lazy value: every figure is read at the start, and their looks
/// number in the thousands.
/// </summary>
/// <param name="kin">Shared by the looks of one figure, whose bitmaps are drawn together.</param>
internal sealed class LookArt(List<Statement> shapes, Palette colors, AssetLibrary library, float inkScale, object kin) : IRepaintable
{
    /// <summary>The artwork once painted, or what painting it threw, which each later asker gets again.</summary>
    private object? made;

    /// <summary>Painted on the first call, by one thread while any other waits; a malformed shape throws here, every time.</summary>
    public Artwork Value
    {
        get
        {
            if (Volatile.Read(ref made) is null)
            {
                lock (this)
                {
                    if (made is null)
                        Volatile.Write(ref made, Made());
                }
            }

            if (made is ExceptionDispatchInfo fault) fault.Throw();
            return (Artwork)made!;
        }
    }

    /// <summary>Reads the shapes, and throws at a fault; a drawing that is not kept yet is painted to be let go at once.</summary>
    public void Check()
    {
        if (Volatile.Read(ref made) is not Artwork) Paint().Discard();
    }

    private object Made()
    {
        try { return Paint().Repaintable(this); }
        catch (Exception exception) { return ExceptionDispatchInfo.Capture(exception); }
    }

    public Artwork Paint()
    {
        var artwork = ShapePainter.Paint(shapes, colors, library, inkScale);
        artwork.Kin = kin;
        return artwork;
    }
}

internal sealed record FigureSkin(string Name, SkinPart[] Parts)
{
    /// <summary>Each part's rest and mount side by side, as posing reads them for every part of every frame.</summary>
    public PartPose[] Rests { get; } = Array.ConvertAll(Parts, part => part.Draft.Rest);

    /// <inheritdoc cref="Rests"/>
    public Matrix3x2[] Mounts { get; } = Array.ConvertAll(Parts, part => part.Mount);

    /// <inheritdoc cref="Rests"/>
    public string[] Shown { get; } = Array.ConvertAll(Parts, part => part.Draft.Shown);

    /// <summary>How each part's art lies on its bone and is laid on what is under it, side by side as drawing reads them.</summary>
    public (Vector2 Pivot, bool DrawnAboutPivot, bool Additive)[] Placing { get; } =
        Array.ConvertAll(Parts, part => (part.Draft.Pivot, part.Draft.DrawnAboutPivot, part.Draft.Additive));
}

/// <summary>What all players of one figure share: its bones, skins and animations. Shapes are read only when first drawn.</summary>
public sealed class FigureData
{
    public const string DefaultSkin = "default";

    /// <summary>The attachment that every slot has: nothing.</summary>
    public const string NoAttachment = "None";

    internal const string Root = "root";

    private readonly Dictionary<string, FigureAnimation> animations;

    /// <summary>Each skin once it has been worn, which makes its looks; the lock guards them.</summary>
    private readonly Dictionary<string, FigureSkin?> skins = [];
    private readonly Func<string, FigureSkin> makeSkin;
    private readonly string[] skinNames;

    /// <summary>For each bone, the looks that any skin gives it.</summary>
    private readonly string[][] looksOfBone;
    private readonly Dictionary<string, int> boneIndices = [];

    internal FigureData(
        string path,
        List<FigureBone> bones,
        int[] drawOrder,
        Dictionary<string, FigureAnimation> animations,
        string[] skins,
        string[][] looksOfBone,
        Func<string, FigureSkin> makeSkin)
    {
        (Path, Bones, DrawOrder, this.animations, skinNames, this.looksOfBone, this.makeSkin) = (path, [.. bones], drawOrder, animations, skins, looksOfBone, makeSkin);
        foreach (var skin in skins) this.skins[skin] = null;
        for (int index = 0; index < bones.Count; index++) boneIndices.TryAdd(bones[index].Name, index);
    }

    public string Path { get; }

    public IReadOnlyCollection<FigureAnimation> Animations => animations.Values;

    public IReadOnlyCollection<string> Skins => skinNames;

    /// <summary>The skin that a new player shows.</summary>
    public required string FirstSkin { get; init; }

    internal FigureBone[] Bones { get; }

    internal int[] DrawOrder { get; }

    /// <summary>From the file's coordinates to art units with y up, facing left.</summary>
    internal Matrix3x2 ToNode { get; init; }

    internal float BlendTime { get; init; }

    public FigureAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    public bool HasSkin(string name) => skins.ContainsKey(name);

    public bool HasBone(string name) => boneIndices.ContainsKey(name);

    public bool HasAttachment(string slot, string attachment) =>
        boneIndices.TryGetValue(slot, out int bone) && (attachment == NoAttachment || looksOfBone[bone].Contains(attachment));

    public override string ToString() => Path;

    /// <summary>Null for a skin that the figure lacks. A skin's looks are made the first time that it is asked for.</summary>
    internal FigureSkin? FindSkin(string name)
    {
        lock (skins)
        {
            if (!skins.TryGetValue(name, out var skin)) return null;
            return skin ?? (skins[name] = makeSkin(name));
        }
    }

    internal int BoneIndex(string name) => boneIndices.GetValueOrDefault(name, -1);

    /// <summary>Reads every shape and checks every look that is named; throws at the first fault. It keeps no drawing.</summary>
    internal void Validate()
    {
        FigureSkin[] all = [.. skinNames.Select(name => FindSkin(name)!)];
        foreach (var look in all.SelectMany(skin => skin.Parts).SelectMany(part => part.Looks.Values)) look.Check();
        for (int bone = 0; bone < Bones.Length; bone++)
        {
            var named = animations.Values.SelectMany(animation => animation.LooksShown(bone))
                .Concat(all.Select(skin => skin.Parts[bone].Draft.Shown));
            if (named.FirstOrDefault(look => look != PartDraft.DefaultLook && !HasAttachment(Bones[bone].Name, look)) is { } missing)
                throw new FormatException($"part {Bones[bone].Name} has no look {missing}");
        }
    }
}
