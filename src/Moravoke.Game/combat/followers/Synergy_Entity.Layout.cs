
/*
 * Builds the great creature from its name, which selects the skeleton, the table row and the
 * decoration, and lays out the gauge that shows how far its skill is charged. The number of pips
 * is fixed at construction; afterwards UpdateSkillGauge redraws them from the skill's present
 * count, and must be called whenever that count changes.
 */
namespace Moravoke.Game.Combat;

internal partial class Synergy_Entity
{
    private const float PipSize = 0.7f;
    private const float PipStep = 0.8f;

    /// <summary>What hovers about the creature.</summary>
    public readonly SpineDeco synergySpineDeco;

    /// <summary>A pip for each attack that its skill needs.</summary>
    public readonly Node skillGaugeMainRect = new("SkillGauge");

    private readonly Image[] skillGaugeList;

    public Synergy_Entity(SynergyEntityName name, Entity master, Node followObject)
        : base($"Synergy{name}", new SynergySpineUnit($"Skeleton/Synergy/{name}"), master, followObject)
    {
        this.name = name;
        row = CsvReader.synergyEntityInfo.Row(name);
        entityInfo.autoSkill = true;
        foreach (var skill in row.Skills)
            AddSkill(SkillManager.GetSkillInfo(skill, this));

        // ChargedSkill searches the skill list, so the skills must be added before this. Without a
        // skill charged by attacks there are no pips.
        int pips = ChargedSkill?.defAtkCount ?? 0;
        // Centres the row on x = 0: three pips stand at -0.8, 0 and 0.8, four at -1.2, -0.4, 0.4
        // and 1.2.
        skillGaugeList = [.. Enumerable.Range(0, pips).Select(pip => Pip((pip - (pips - 1) / 2f) * PipStep))];
        figure.Scaled(BodyScale).With(synergySpineDeco = new SpineDeco($"Skeleton/Synergy/Deco/{name}").Placed(0, 0, 0.01f));
        this.With(skillGaugeMainRect.Placed(0, -0.6f, -1).With(skillGaugeList));
        UpdateSkillGauge();
    }

    private float BodyScale => name switch
    {
        SynergyEntityName.Level01 => 0.6f,
        SynergyEntityName.Level02 => 0.75f,
        SynergyEntityName.Level03 => 0.8f,
        SynergyEntityName.Level04 or SynergyEntityName.Level05 => 0.9f,
        SynergyEntityName.Level06 => 1,
        _ => 1.2f,
    };

    /// <summary>The pips light up together once the last one is there; those still to come are faint.</summary>
    public void UpdateSkillGauge()
    {
        int charges = ChargedSkill?.nowAtkCount ?? 0;
        for (int pip = 0; pip < skillGaugeList.Length; pip++)
        {
            skillGaugeList[pip].Sprite = ResourceManager.GetSynergySkillGaugeImage(charges >= skillGaugeList.Length);
            skillGaugeList[pip].Alpha = pip < charges ? 1 : 0.25f;
        }
    }

    private static Image Pip(float x) => new Image("Gauge").Sized(PipSize).Placed(x, 0);
}
