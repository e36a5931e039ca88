/*
 * Walks a table of event counts against the Skill1 animation of each listed figure, then looks in
 * the item figures for a skin named after each member of their enums. Paths are built from the
 * same root and naming rule as in EffectTemplates, so the check looks where the templates look.
 * Each mismatch goes to the report and the walk carries on, so one run shows them all.
 */
using static Moravoke.Game.BattleView.EffectManager.SpineEffectType;
using Key = Moravoke.Game.BattleView.EffectManager.SpineEffectType;

namespace Moravoke.Dev;

/// <summary>
/// A skill deals one share of its damage at each event of its effect, so a drawing with too few events loses damage silently.
/// This holds every effect's events, and every item's skins, against what the code expects.
/// </summary>
internal sealed class EffectRule : ICheckRule
{
    /// <summary>
    /// Counts left out are zero and are still checked, so a surplus event is reported as well as a
    /// missing one. A variant is covered only by a row of its own: PenguinEffect has three, with 0,
    /// 10 and 10 attacks.
    /// </summary>
    private static readonly Beats[] Expected =
    [
        new(LightningEffect, 2), new(GhostEffect, 2), new(TurretEffect, 3, Sounds: 1), new(PirateEffect, 11), new(DragonEffect, 3),
        new(UfoEffect, 1), new(BearEffect, 1), new(CloudEffect, 2), new(MissileEffect, 1), new(StatueEffect, 11),
        new(GuardDecreaseEffect, 1), new(SpearEffect, 1), new(TigerEffect, 1), new(HelicopterEffect, 1), new(MeteorEffect, 1, Sounds: 2),
        new(SwordEffect, 2), new(PoisonBombEffect, 3), new(SnakeEffect, 4), new(SuperManEffect, 4), new(TornadoEffect, 5),
        new(HandEffect, 6), new(SatelliteEffect, 6),
        new(PenguinEffect, 0, Sounds: 1), new(PenguinEffect, 10, Variant: 1), new(PenguinEffect, 10, Variant: 2),
        new(SwordStrikeEffect, 0, Cues: 1), new(SwordStrikeEffect, 8, Variant: 1),
        new(SharkEffect, 1), new(SharkEffect, 1, Variant: 1), new(MissilePortalEffect, 0, Cues: 1),
        new(Synergy06, 3), new(Synergy07, 4), new(Synergy08, 10, Variant: 1), new(Synergy09, 11, Variant: 1), new(Synergy10, 1),
        new(SynergyBreathe, 3), new(SynergyBullet, 1),
    ];

    public void Check(CheckReport report)
    {
        foreach (var beats in Expected)
        {
            var path = EffectTemplates.FigureOf(EffectTemplates.Figures, beats.Effect, beats.Variant);
            // A missing figure and a missing animation both come out as null here, and neither
            // leaves anything to count.
            if (Assets.Library.FindFigure(path)?.FindAnimation(nameof(SpineEffect.Animation.Skill1)) is not { } skill)
            {
                report.Problem(path, "there is no such figure with an animation Skill1");
                continue;
            }

            Count(SpineEffect.EventName.Attack, beats.Attacks);
            Count(SpineEffect.EventName.Event, beats.Cues);
            Count(SpineEffect.EventName.Sound, beats.Sounds);

            void Count(SpineEffect.EventName name, int wanted)
            {
                if (skill.CountEvents($"{name}") is var found && found != wanted)
                    report.Problem(path, $"Skill1 has {found} {name} events, and the code expects {wanted}");
            }
        }

        Skins<SpecialBullet.BulletType>("Item/Bullet");
        Skins<StarBullet.StarType>("Item/Star", nameof(StarEffect));
        Skins<SynergyStarBullet.StarType>("Item/SynergyStar", nameof(SynergyStarEffect));
        Skins<SynergySpecialBullet.BulletType>(nameof(SynergyBullet));

        // Each figure passed in needs the full set of skins, so a new star must be drawn in both
        // of its figures.
        void Skins<TItem>(params string[] figures) where TItem : struct, Enum
        {
            foreach (var path in figures.Select(figure => $"{EffectTemplates.Figures}/{figure}"))
            {
                // A missing figure gives null, which also differs from true, so it is reported
                // once per item. ItemView picks the skin by the enum name, so the two spellings
                // must agree.
                foreach (var item in Enum.GetNames<TItem>().Where(item => Assets.Library.FindFigure(path)?.HasSkin(item) != true))
                    report.Problem(path, $"there is no skin {item}");
            }
        }
    }

    private sealed record Beats(Key Effect, int Attacks, int Variant = 0, int Cues = 0, int Sounds = 0);
}
