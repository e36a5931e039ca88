namespace Moravoke.Engine;

public readonly record struct FigureMoment(FigureAnimation? Animation, float Time, bool Loop = false);

/// <summary>The shape of one figure: its skin, attachments and turned bones, and where that puts each part at a given moment.</summary>
public sealed class FigurePose
{
    private readonly string?[] attachments, shown;
    private readonly float[] turns, alphas;
    private readonly Matrix3x2[] matrices;

    /// <summary>
    /// What each part's matrix was last made from, its turn in <see cref="PartPose.Rotation"/>: a part that holds still under a
    /// parent that did keeps its matrix. Empty until the first pose, and again after a change of skin, whose mounts differ.
    /// </summary>
    private readonly PartPose[] madeFrom;
    private bool madeAny;

    /// <summary>The artwork of each part's look, for the look that it was found for; found again once another look shows.</summary>
    private readonly (string? Look, Artwork? Art)[] arts;
    private FigureSkin skin;
    private (FigureMoment Now, FigureMoment Before, float Weight)? posed;
    private bool broken;

    public FigurePose(FigureData data)
    {
        int count = data.Bones.Length;
        (Data, skin) = (data, data.FindSkin(data.FirstSkin)!);
        (attachments, shown) = (new string?[count], new string?[count]);
        (turns, alphas, matrices) = (new float[count], new float[count], new Matrix3x2[count]);
        (madeFrom, arts) = (new PartPose[count], new (string?, Artwork?)[count]);
    }

    public FigureData Data { get; }

    /// <summary>Whether a malformed shape is thrown to the caller, instead of being logged and skipped.</summary>
    internal bool ThrowsFaults { get; init; }

    public string Skin => skin.Name;

    /// <summary>Also returns every slot to its own attachment. False, and no change, for a skin that the figure lacks.</summary>
    public bool TrySetSkin(string name)
    {
        if (Data.FindSkin(name) is not { } found) return false;
        skin = found;
        (madeAny, posed) = (false, null);
        Array.Clear(arts);
        ResetSlots();
        return true;
    }

    /// <summary>What code has put in the slot; null while it shows its own attachment.</summary>
    public string? AttachmentIn(string slot)
    {
        for (int bone = 0; bone < attachments.Length; bone++)
        {
            if (Data.Bones[bone].Name == slot) return attachments[bone];
        }

        return null;
    }

    public bool TrySetAttachment(string slot, string attachment)
    {
        if (!Data.HasAttachment(slot, attachment)) return false;
        for (int bone = 0; bone < attachments.Length; bone++)
        {
            if (Data.Bones[bone].Name == slot) attachments[bone] = attachment;
        }

        posed = null;
        return true;
    }

    public void ResetSlots()
    {
        Array.Clear(attachments);
        posed = null;
    }

    public void ResetBones()
    {
        Array.Clear(turns);
        posed = null;
    }

    public void Apply(FigureMoment now) => Apply(now, default, 1);

    /// <summary>The area that the last <see cref="Apply(FigureMoment)"/> covers, in art units with y up.</summary>
    public SKRect Bounds()
    {
        var bounds = SKRect.Empty;
        foreach (int bone in Data.DrawOrder)
        {
            if (ArtOf(bone) is not { Bounds.IsEmpty: false } art) continue;
            var area = ArtMatrix(bone).ToSkia().MapRect(art.Bounds);
            bounds = bounds.IsEmpty ? area : SKRect.Union(bounds, area);
        }

        return bounds;
    }

    /// <summary>Draws the last <see cref="Apply(FigureMoment)"/> in art units in a space whose y points up.</summary>
    public void Draw(in DrawContext context, Rgba tint, float flash = 0)
    {
        float figureScale = context.PixelScale * Math.Abs(Data.ToNode.M11);
        foreach (int bone in Data.DrawOrder)
        {
            if (ArtOf(bone) is not { } art) continue;
            var additive = skin.Placing[bone].Additive;
            var onBone = context.Within(ArtMatrix(bone));

            // A part that swells and shrinks keeps to three bitmaps, where following it would make one for every size on the way.
            float bitmapScale = figureScale * (onBone.PixelScale / figureScale) switch { > 1.4f => 2, < 0.5f => 0.5f, _ => 1 };
            art.Draw(onBone, bitmapScale, new(tint.WithAlpha(tint.A * alphas[bone]), flash, additive));
        }
    }

    /// <summary>Like <see cref="Draw"/>, but as vectors, for a picture that is to be shown at any size.</summary>
    internal void Record(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        foreach (int bone in Data.DrawOrder)
        {
            paint.ColorF = new SKColorF(1, 1, 1, alphas[bone]);
            if (ArtOf(bone) is { } art) art.PaintOn(canvas, ArtMatrix(bone).ToSkia(), alphas[bone] < 1 ? paint : null);
        }
    }

    /// <summary>Degrees anticlockwise as the figure was drawn, not counting what the animation adds.</summary>
    internal float GetRotation(int bone) => skin.Parts[bone].Draft.Aim - turns[bone];

    internal void SetRotation(int bone, float degrees)
    {
        turns[bone] = skin.Parts[bone].Draft.Aim - degrees;
        posed = null;
    }

    /// <summary>From the bone's space to art units with y up.</summary>
    internal Matrix3x2 MatrixOf(int bone) => matrices[bone];

    internal float AlphaOf(int bone) => alphas[bone];

    /// <summary><paramref name="weight"/> is the share of <paramref name="now"/> in the mix.</summary>
    internal void Apply(FigureMoment now, FigureMoment before, float weight)
    {
        if (posed == (now, before, weight)) return;
        posed = (now, before, weight);
        var (bones, rests, mounts) = (Data.Bones, skin.Rests, skin.Mounts);
        var count = matrices.Length;
        Span<bool> moved = count <= 256 ? stackalloc bool[count] : new bool[count];
        for (int bone = 0; bone < count; bone++)
        {
            var (rest, lag) = (rests[bone], bones[bone].Lag);
            var pose = Sample(bone, rest, lag, now);
            if (weight < 1) pose = PartPose.Lerp(Sample(bone, rest, lag, before), pose, weight);

            int parent = bones[bone].Parent;
            float turned = pose.Rotation + turns[bone];
            ref var made = ref madeFrom[bone];
            moved[bone] = !madeAny || (parent >= 0 && moved[parent]) || made.Offset != pose.Offset || made.Rotation != turned || made.Scale != pose.Scale;
            if (moved[bone])
            {
                var local = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turned));
                local.Translation = pose.Offset;
                matrices[bone] = local * mounts[bone] * (parent < 0 ? Data.ToNode : matrices[parent]);
                (made.Offset, made.Rotation, made.Scale) = (pose.Offset, turned, pose.Scale);
            }

            alphas[bone] = Math.Clamp(pose.Alpha, 0, 1) * (parent < 0 ? 1 : alphas[parent]);
            shown[bone] = pose.Look ?? attachments[bone] ?? skin.Shown[bone];
        }

        madeAny = true;
    }

    private static PartPose Sample(int bone, in PartPose rest, float lag, in FigureMoment moment) =>
        moment.Animation?.Sample(bone, rest, moment.Time - lag, moment.Loop) ?? rest;

    private Matrix3x2 ArtMatrix(int bone)
    {
        var (pivot, aboutPivot, _) = skin.Placing[bone];
        return aboutPivot ? matrices[bone] : Matrix3x2.CreateTranslation(-pivot) * matrices[bone];
    }

    private Artwork? ArtOf(int bone)
    {
        if (broken || alphas[bone] <= 0 || shown[bone] is not { } look)
            return null;
        ref var found = ref arts[bone];
        if (ReferenceEquals(found.Look, look))
            return found.Art;
        if (!skin.Parts[bone].Looks.TryGetValue(look, out var art))
            return null;
        try { return (found = (look, art.Value)).Art; }
        catch (AssetException exception) when (!ThrowsFaults)
        {
            broken = true;
            Log.Exception(exception, "Malformed asset");
            return null;
        }
    }
}
