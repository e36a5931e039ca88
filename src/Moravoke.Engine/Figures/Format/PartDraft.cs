namespace Moravoke.Engine;

/// <summary>What the lines of a figure have said about one part so far. Later lines add to earlier ones.</summary>
internal sealed record PartDraft(string Name)
{
    public const string DefaultLook = "";

    public string Parent { get; private init; } = FigureData.Root;

    public Vector2 Pivot { get; private init; }

    /// <summary>The shapes are drawn about the pivot, not in the figure's own coordinates.</summary>
    public bool DrawnAboutPivot { get; private init; }

    public PartPose Rest { get; private init; } = PartPose.Neutral;

    /// <summary>What code reads as the bone's rotation while it is at rest.</summary>
    public float Aim { get; private init; }

    public bool Additive { get; private init; }

    public string Shown { get; private init; } = DefaultLook;

    public int Copies { get; private init; } = 1;

    public float? Turn { get; private init; }

    public Vector2 Step { get; private init; }

    public Vector2 Scatter { get; private init; }

    public float Lag { get; private init; }

    public LookTable<List<Statement>> Looks { get; private init; } = LookTable<List<Statement>>.Empty;

    public PartDraft With(Statement line, string look)
    {
        var draft = line.Words.Skip(2).Select(Statement.Option).Aggregate(this, Apply);
        if (line.Children.Count == 0 && !line.Words.Contains("empty")) return draft;
        List<Statement> shapes = line.Words.Contains("more") ? [.. Looks.Find(look) ?? [], .. line.Children] : line.Children;
        return draft with { Looks = Looks.With(look, shapes) };
    }

    /// <summary>Where a copy stands against the first: moved by steps and scatter, and turned about the parent's pivot.</summary>
    public Matrix3x2 Placement(int copy)
    {
        // Multiples of these two irrational numbers fill a rectangle evenly without looking like a grid.
        var spread = new Vector2((0.5f + copy * 0.7548777f) % 1 - 0.5f, (0.5f + copy * 0.5698403f) % 1 - 0.5f);
        float turn = Turn ?? (Step == default && Scatter == default ? 360f / Copies : 0);
        return Matrix3x2.CreateRotation(float.DegreesToRadians(turn * copy)) * Matrix3x2.CreateTranslation(Step * copy + Scatter * spread);
    }

    private static PartDraft Apply(PartDraft draft, (string Key, string Value) option) => option.Key switch
    {
        "on" => draft with { Parent = option.Value },
        "pivot" => draft with { Pivot = Statement.Pair(option.Value), DrawnAboutPivot = false },
        "at" => draft with { Pivot = Statement.Pair(option.Value), DrawnAboutPivot = true },
        "r" => draft with { Rest = draft.Rest with { Rotation = Statement.Number(option.Value) } },
        "s" => draft with { Rest = draft.Rest with { Scale = Statement.Pair(option.Value) } },
        "a" => draft with { Rest = draft.Rest with { Alpha = Statement.Number(option.Value) } },
        "aim" => draft with { Aim = Statement.Number(option.Value) },
        "add" => draft with { Additive = true },
        "show" => draft with { Shown = option.Value },
        "copies" => draft with { Copies = Math.Max(1, (int)Statement.Number(option.Value)) },
        "turn" => draft with { Turn = Statement.Number(option.Value) },
        "step" => draft with { Step = Statement.Pair(option.Value) },
        "scatter" => draft with { Scatter = Statement.Pair(option.Value) },
        "lag" => draft with { Lag = Statement.Number(option.Value) },
        "more" or "empty" or "before" or "after" => draft,
        _ => throw new FormatException($"no part option {option.Key}"),
    };
}
