using static Moravoke.Game.Character.CharInfoUI;

namespace Moravoke.Game.Character;

/// <summary>
/// The hero's main stats, each broken down by the kinds of modifier that make it up. The page shows it with the gold gain and
/// with the share of attack speed that is still to be had; the lighter popup shows the plain sums of each modifier.
/// </summary>
internal sealed class StatSheet : Component
{
    /// <summary>The page's sheet has a row more than the popup's.</summary>
    public const int PageRows = (int)StatType.NumOf;

    public const int PopupRows = (int)CharInfoPopup.StatType.NumOf;

    private readonly bool isPage;
    private readonly ScrollView scroll;
    private readonly SheetRow[] rows;

    public StatSheet(bool isPage) : base("Stats")
    {
        this.isPage = isPage;
        int most = CsvReader.charInfoStat.GroupBy(row => row.key).Max(group => group.Count());
        rows = new SheetRow[isPage ? PageRows : PopupRows];
        for (var row = 0; row < rows.Length; row++)
            rows[row] = new SheetRow(row, most);
        this.With(scroll = Kit.Scroll(Kit.Column(rows).Spaced(14)).Fill());
    }

    public void ScrollToStart() => scroll.ScrollToStart();

    /// <summary>Rewrites every line from the hero of the running battle.</summary>
    public void UpdateStatInfo()
    {
        if (GameManager.instance?.character is not { } hero) return;
        foreach (var (row, sheetRow) in rows.Index())
            sheetRow.Show(Fill(hero.entityInfo, (StatType)row, isPage));
        scroll.Content.RebuildLayout();
    }

    /// <summary>One row of the sheet: its main line, and a line for each of the table's parts of it.</summary>
    public static SheetLine[] Fill(Entity.EntityInfo info, StatType row, bool isPage)
    {
        var parts = CsvReader.charInfoStat.Where(line => line.key == row.ToString()).ToArray();
        HugeNumber Value(StatInfo stat) => GameTools.GetEntityStatValue(info, stat);
        string Main(HugeNumber value) => WordManager.GetSplitStringNumber(value);

        var main = new SheetLine(WordManager.GetStatName(row.ToString()), row switch
        {
            StatType.Strength => Main(Value(StatInfo.Strength) + Value(StatInfo.EquipmentDamage)),
            StatType.AttackSpd when isPage => WordManager.GetSplitStringNumber(info.attackSpd.value, useDigit: true, maxStringLength: 2),
            StatType.CriticalRate or StatType.CriticalDamage or StatType.AddGoldPercent => Main(Value(Whole(row))) + "%",
            StatType.IncreaseDamage => WordManager.GetSplitStringNumber(DamageProduct(parts, Value) * 100, useDigit: true) + "%",
            _ => Main(Value(Whole(row))),
        });
        if (row is StatType.CriticalRate or StatType.CriticalDamage or StatType.AddGoldPercent) return [main];
        return [main, .. parts.Select(part => Part(info, row, part, isPage, parts))];
    }

    /// <summary>The damage factors multiply, and one that is not there yet leaves the product alone.</summary>
    private static HugeNumber DamageProduct(StatSheetRow[] parts, Func<StatInfo, HugeNumber> value)
    {
        HugeNumber? product = null;
        foreach (var part in parts)
        {
            if (value(part.Stat) is var factor && factor > 0)
                product = product is { } sofar ? sofar * factor : factor;
        }

        return product ?? 0;
    }

    private static StatInfo Whole(StatType row) => Enum.Parse<StatInfo>(row.ToString());

    private static SheetLine Part(Entity.EntityInfo info, StatType row, StatSheetRow part, bool isPage, StatSheetRow[] parts)
    {
        var (stat, type) = (part.Stat, part.Modifier);
        if (row == StatType.IncreaseDamage)
        {
            var value = GameTools.GetEntityStatValue(info, stat);
            if (value > 0) value -= 1;
            return new(WordManager.GetStatName(stat), WordManager.GetSplitStringNumber(value * 100) + "%");
        }

        var name = PartName(part, parts);
        bool handled = row == StatType.Strength ? stat is StatInfo.Strength or StatInfo.EquipmentDamage : stat == Whole(row);
        if (!handled) return new(name, "");

        var entityStat = info[stat];
        string Flat(HugeNumber value, bool digits = false) =>
            WordManager.GetSplitStatStringNumber(value, type, false, digits, digits ? 2 : 4);
        string Percent(HugeNumber value) => WordManager.GetSplitStatStringNumber(value, type, true);

        if (type == StatModType.Flat)
        {
            var flat = Sum(entityStat, type);
            if (stat != StatInfo.EquipmentDamage) flat += entityStat.baseValue;
            return new(name, Flat(flat, isPage && row == StatType.AttackSpd));
        }

        var share = Bonus(entityStat, type);
        if (!isPage || row != StatType.AttackSpd) return new(name, Percent(share));
        return new(name, Percent(share) + " / 100%", share >= 1 ? Palette.Loss : null);
    }

    /// <summary>
    /// The stat's name, with a percent sign for a percentage. Where the row lists both the percentages that add up and the
    /// multipliers of one stat, each says which it is, since both would read "HP %".
    /// </summary>
    private static string PartName(StatSheetRow part, StatSheetRow[] parts)
    {
        var name = WordManager.GetStatName(part.Stat, part.Modifier);
        bool both = parts.Any(other => other.Stat == part.Stat && other.Modifier == StatModType.PercentAdd)
            && parts.Any(other => other.Stat == part.Stat && other.Modifier == StatModType.PercentMulti);
        return !both ? name : part.Modifier switch
        {
            StatModType.PercentAdd => WordDis.StatPercentAdded.Text(name),
            StatModType.PercentMulti => WordDis.StatPercentMultiplied.Text(name),
            _ => name,
        };
    }

    private static HugeNumber Sum(EntityStat stat, StatModType type)
    {
        var sum = HugeNumber.Zero;
        foreach (var modifier in stat.GetModifier())
        {
            if (modifier.type == type)
                sum += modifier.value;
        }

        return sum;
    }

    /// <summary>
    /// What the modifiers of one kind add to the stat, as a share of what it would be without them: percentages add up (the first
    /// carries the 1), multipliers multiply. Both sheets show it so.
    /// </summary>
    public static HugeNumber Bonus(EntityStat stat, StatModType type)
    {
        var (any, product) = (false, HugeNumber.One);
        foreach (var modifier in stat.GetModifier())
        {
            if (modifier.type != type) continue;

            any = true;
            if (type == StatModType.PercentMulti) product *= modifier.value;
        }

        if (!any) return 0;
        return type == StatModType.PercentMulti ? product - 1 : Sum(stat, type) - 1;
    }

    /// <summary>A line's name and value; a colour only for attack speed that has reached its cap.</summary>
    public sealed record SheetLine(string Name, string Value, Rgba? Color = null);

    private sealed class SheetRow : Component
    {
        private readonly Label name;
        private readonly Label value;
        private readonly Node subStatRect;
        private readonly (Node Rect, Label Name, Label Value)[] subStats;

        public SheetRow(int row, int parts) : base($"Row{row}")
        {
            subStats = new (Node Rect, Label Name, Label Value)[parts];
            var rects = new Node[parts];
            for (var part = 0; part < parts; part++)
            {
                var (partName, partValue) = (Kit.Text(size: 40).Named("Name").Tinted(Palette.Muted).Aligned(Anchor.Left).Growing(),
                    Kit.Text(size: 40).Named("Value").Tinted(Palette.Muted).Fitted());
                rects[part] = Kit.Row(partName, partValue).Named($"Sub{part}").Rigid(64).Padded(28, 0).Node;
                subStats[part] = (rects[part], partName, partValue);
            }

            subStatRect = new Node("SubStatRect").Having(new ColumnLayout { FitHeight = true, Stretch = true, Padding = new(24, 4) }).With(rects);
            this.Having(new ColumnLayout { FitHeight = true, Stretch = true }).With(
                Kit.Row(
                    name = Kit.Text(size: 48).Named("Name").Aligned(Anchor.Left).Growing(),
                    value = Kit.Text(size: 48).Named("Value").Tinted(Palette.Accent).Fitted())
                    .Named("MainStat").Rigid(100).Padded(36, 0).On(Surface.Well),
                subStatRect);
        }

        public void Show(SheetLine[] lines)
        {
            (name.Text, value.Text) = (lines[0].Name, lines[0].Value);
            if (lines.Length == 1)
            {
                subStatRect.SetActive(false);
                return;
            }

            subStatRect.SetActive(true);
            for (var part = 0; part < subStats.Length; part++)
            {
                var sub = subStats[part];
                bool shown = part + 1 < lines.Length;
                sub.Rect.SetActive(shown);
                if (!shown) continue;
                var line = lines[part + 1];
                (sub.Name.Text, sub.Value.Text) = (line.Name, line.Value);
                sub.Value.Color = line.Color ?? Palette.Muted;
            }
        }
    }
}
