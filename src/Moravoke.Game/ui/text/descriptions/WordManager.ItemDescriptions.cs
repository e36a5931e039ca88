namespace Moravoke.Game.UI;

// A text may leave out values that it has no use for, so each kind of item hands over all that its row holds.
internal static partial class WordManager
{
    /// <summary>{0} is the star's attack rate; the effect line takes the effect's values in order.</summary>
    public static string GetStarDescription(StarBullet.StarType star, int level)
    {
        var row = CsvReader.starInfo[(int)star];
        var text = Sentence(star.ToString(), GetStringNumber(GameTools.GetStarAttackRate(star, level)));
        return row.Effect == StarBullet.Effect.None ? text : WithEffect(text, $"Star{row.Effect.ToString()}", row.EffectValues);
    }

    /// <summary>{0} is the bullet's bonus to attack speed, which no level changes; the effect line is filled as a star's.</summary>
    public static string GetBulletDescription(SpecialBullet.BulletType bullet)
    {
        var row = CsvReader.bulletInfo[(int)bullet];
        var text = Sentence(bullet.ToString(), GetStringNumber(row.AttackSpdBonus));
        return row.Effect == SpecialBullet.Effect.None ? text : WithEffect(text, $"Bullet{row.Effect.ToString()}", row.EffectValues);
    }

    public static string GetCompanionDescription(Companion_Entity.CompanionName name, int level)
    {
        var rate = GameTools.GetCompanionAttackRate(name, level);
        var text = WordDis.SkillDescription.Text(GetStringNumber(rate));
        return CsvReader.companionInfo[(int)name].BulletCount is >= 2 and var count ? $"{text}\n{WordDis.AttackCount.Text(count)}" : text;
    }

    private static string WithEffect(string text, string effectKey, IEnumerable<double> values) =>
        $"{text}\n{Sentence(effectKey, [.. values])}";

    private static string Sentence(string key, params ReadOnlySpan<object?> values) => GetSplitString(GetWordDis(key), values);
}
