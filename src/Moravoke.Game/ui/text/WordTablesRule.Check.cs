using System.Globalization;
using System.Buffers;
using System.Text.RegularExpressions;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Dev;

/// <summary>Most word tables are read by position, so one row out of place would shift every text after it.</summary>
internal sealed partial class WordTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        (WordTable Table, IEnumerable<string> Keys)[] tables =
        [
            (WordTable.Words, Keys<Word>()),
            (WordTable.Names, Keys<WordName>()),
            (WordTable.Sentences, Keys<WordDis>()),
            (WordTable.TestSentences, Keys<WordTestDis>()),
            (WordTable.Tutorial, Keys<Tutorial>()),
            (WordTable.FarmTutorial, Keys<FarmTutorial>()),
            (WordTable.UserData, Keys<UserData>().Concat(Keys<PlayerDataPopup.ShopData>().Where(key => key.EndsWith("Purchase", StringComparison.Ordinal)))),
            (WordTable.Shop, Keys<ShopManager.ShopItem>()),
            (WordTable.Stats, Keys<StatInfo>()),
            (WordTable.Symbols, []),
            (WordTable.Memories, []),
            (WordTable.TestButtons, Keys<TestManager.TestKey>()),
        ];

        var currencies = CurrencyNamed.ToDictionary(language => language, language => WordTable.Names.Rows[(int)WordName.Jewel].Texts[(int)language]);
        foreach (var (table, keys) in tables)
        {
            var (file, rows) = ($"data/CSV/{table.Name}.csv", table.Rows);
            foreach (var (index, key) in keys.Index().Where(key => rows.ElementAtOrDefault(key.Index)?.Key != key.Item).Take(1))
                report.Problem(file, $"the row of {key} belongs here", index + 2);

            foreach (var (index, row) in rows.Index())
            {
                if (row.Texts.Count > 0 && row.Texts.All(text => text == WordTable.Unwritten))
                    report.Note(file, $"{row.Key} is not written yet", index + 2);
                else if (FaultOf(row, currencies) is { } fault)
                    report.Problem(file, $"{row.Key} {fault}", index + 2);
            }
        }
    }

    /// <summary>The numbers of a text's placeholders.</summary>
    internal static SortedSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].ValueSpan, provider: CultureInfo.InvariantCulture))];

    private static string? FaultOf(WordTable.Row row, Dictionary<Language, string> currencies)
    {
        if (row.Texts.Count != (int)Language.NumOf) return $"has {row.Texts.Count} texts, not one for each language";
        if (row.Texts.Any(text => text is "" or WordTable.Unwritten)) return "lacks a language";
        if (row.Texts.Any(text => Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))) return "has a stray brace";
        if (row.Texts.Any(text => Regex.Count(text, "<color=") != Regex.Count(text, "</color>"))) return "has an unpaired colour tag";
        if (row.Texts.Any(text => BareThousands().IsMatch(Tag().Replace(text, "")))) return "writes thousands without their separators";
        if (ForeignForm(row.Texts[(int)Language.Traditional_Chinese]) is { } form) return $"writes {form} in Traditional Chinese";
        foreach (var (language, currency) in currencies)
        {
            if (OtherCurrencyName(row.Texts[(int)language], currency) is { } other)
                return $"calls the premium currency {other} in {language}, where its name is {currency}";
        }
        return row.Texts.All(text => Placeholders(text).SetEquals(Placeholders(row.Texts[0]))) ? null : "has placeholders that differ";
    }

    /// <summary>A character that Traditional Chinese never writes, or a word for a thing that Taiwan calls otherwise.</summary>
    internal static string? ForeignForm(string text)
    {
        var at = text.AsSpan().IndexOfAny(Simplified);
        if (at >= 0) return $"the Simplified or Japanese form {text[at]}";
        return MainlandWords.FirstOrDefault(text.Contains) is { } word ? $"the Mainland word {word}" : null;
    }

    /// <summary>
    /// The word of the two that the premium currency has gone by in a language (diamond and jewel, ダイヤ and 宝石) that a text
    /// uses though the currency's own name is the other, so that the shop, the passes and the mines never name one thing two ways.
    /// </summary>
    internal static string? OtherCurrencyName(string text, string currencyName)
    {
        foreach (var (one, another) in CurrencyNames)
        {
            var other = currencyName.Contains(one, StringComparison.OrdinalIgnoreCase) ? another
                : currencyName.Contains(another, StringComparison.OrdinalIgnoreCase) ? one : null;
            if (other is null) continue;
            var match = Regex.Match(text, $"(?<![A-Za-z]){other}s?(?![A-Za-z])", RegexOptions.IgnoreCase);
            return match.Success ? match.Value : null;
        }
        return null;
    }

    private static readonly (string, string)[] CurrencyNames = [("diamond", "jewel"), ("ダイヤ", "宝石")];

    private static readonly Language[] CurrencyNamed = [Language.English, Language.Japanese];

    /// <summary>The members that stand for a row: neither the count at the end nor a None before the first.</summary>
    private static IEnumerable<string> Keys<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(key => Convert.ToInt32(key, CultureInfo.InvariantCulture) >= 0).Select(key => key.ToString()).Where(key => key != "NumOf");

    /// <summary>
    /// Simplified characters (some of them Japanese forms as well) whose Traditional ones differ, leaving out those that Traditional
    /// also writes for a meaning of their own (游, 后, 干, 云, 台).
    /// </summary>
    private static readonly SearchValues<char> Simplified = SearchValues.Create(
        "时级唤会数伤内礼击请个装获对备选奖敌长来弹无励开场镐锤战吗强动这领录间龙输机关骑伙购狱宝买将头围满竞点证号复谢遗矿败记坠" +
        "发练说惊积结换钻没务颗风进为广绵币锁线别账试过续随连却择属该称赛羁绊炮农现还队胜离们钥转灵当启达费戏门护签读观飞师暂邮兑" +
        "变员让条销圣车从闪给带张设杀档运盘导额单载继训图计两见诞电经显尽确镜红标剑灭减传鹅鲨与声项拥据画码厂蓝货晕键编鉴种绍负险" +
        "欢脚灯荣誉掷冻损触激儿气绝恶兽阶阵决审创坛终归础阳帮绑寻实谁凤铁扫喷卫刚潜钟晋体隐语难断维节仓论栏紧远听讨测问鱼袭黄处验" +
        "挥仅惧盗摆闭旧双则较状写纪专绿参统缩调筑齐库临块页权应简热苹鸟书争泽鹰样壳赢树独钢爱银铜蕴乌锯镰陨摇诉响层环轮帧荡帜态辑" +
        "资删夹认网疗采纵协坏腾裤链乐顶烟庆鲸龟觉滚缝邻边梦够静软针药团军猎樱绒铃贵跃烧横迟烫轻浓颠严彻详丢规区组许词联营贡献检络" +
        "贯驱绪释钱优筛绩厅预挡稳兴净迹摊岛总东纸阁楼脸圆鸣烛顾压飘抢馅赶拦细吓乡执毕递捞纯饭猬蜗驴鸭鳄剧猪园厨蛮狮鲁诅诗笔罗鳞侠" +
        "锋驯话缔藓垒坚渐约髅饼镖齿极贝国视盖评帅");

    private static readonly string[] MainlandWords =
        ["郵箱", "視頻", "默認", "網絡", "軟件", "屏幕", "賬號", "登錄", "激活", "服務器", "鏈接", "菜單", "加載"];

    [GeneratedRegex(@"\{(\d+)(:[^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>A whole number of four digits or more, as the game never shows one: it writes 1,000 and 10,000.</summary>
    [GeneratedRegex(@"(?<![\d,.])\d{4,}(?![\d}])")]
    private static partial Regex BareThousands();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
