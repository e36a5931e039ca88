using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>
/// One of the five kinds of item that are summoned, collected and equipped. An item is its row in the kind's table, which is also
/// its place in the save's lists. A kind keeps no state of its own.
/// </summary>
internal abstract class ItemKind
{
    public static readonly SkillKind Skill = new();
    public static readonly CompanionKind Companion = new();
    public static readonly MountKind Riding = new();
    public static readonly BulletKind Bullet = new();
    public static readonly StarKind Star = new();

    /// <summary>In the order of the team page's tabs, and of the summon page's.</summary>
    public static readonly IReadOnlyList<ItemKind> All = [Skill, Companion, Riding, Bullet, Star];

    public abstract TeamBuildingUI.RectType Tab { get; }
    public abstract Word Name { get; }
    public abstract MainBattleCanvas.Popup InfoPopup { get; }
    public abstract KindGuidance Guidance { get; }
    public abstract IReadOnlyList<ItemRow> Rows { get; }

    /// <summary>The save's spare copies of each item: -1 until it is owned, so the first copy makes it 0.</summary>
    public abstract List<int> Counts { get; }

    /// <summary>The save's level of each item, from 0.</summary>
    public abstract List<int> Levels { get; }

    /// <summary>The item in each slot of the live team; -1 in an empty one.</summary>
    public abstract IReadOnlyList<int> Slots { get; }

    public IEnumerable<int> Items => Enumerable.Range(0, Rows.Count);

    /// <summary>As a grid lists them: from the commonest to the rarest.</summary>
    public virtual IEnumerable<int> ItemsByGrade => ByKey(Rows.Count, item => Rows[item].GradeIndex);

    /// <summary>
    /// The items sorted by the key; those of equal keys in table order, or in the reverse of it. An array sorted by insertion needs
    /// no generic code of the framework's made for it when a page opens.
    /// </summary>
    protected static int[] ByKey(int count, Func<int, long> key, bool reversed = false)
    {
        var items = new int[count];
        for (var placed = 0; placed < count; placed++)
        {
            var (item, at) = (reversed ? count - 1 - placed : placed, placed);
            for (; at > 0 && key(items[at - 1]) > key(item); at--)
                items[at] = items[at - 1];
            items[at] = item;
        }

        return items;
    }

    protected static DataManager.Data Save => DataManager.localData;
    protected static MainCharacter? Hero => GameManager.instance?.character;

    public bool Owns(int item) => Counts[item] >= 0;

    public int SpareCopies(int item) => Math.Max(Counts[item], 0);

    public bool IsEquipped(int item) => Slots.Contains(item);

    /// <summary>"D" to "S".</summary>
    public string GradeOf(int item) => ((Companion_Entity.Grade)Rows[item].GradeIndex).ToString();

    public bool IsTopGrade(int item) => Rows[item].GradeIndex == (int)Companion_Entity.Grade.S;

    public virtual string NameOf(int item) => WordManager.GetWordName(Rows[item].key);

    public abstract Sprite? IconOf(int item);

    /// <summary>The spare copies that its next level, merge or transcendence takes; null when it can grow no more.</summary>
    public abstract int? CopiesToGrow(int item);

    /// <summary>The best stage that a slot waits for.</summary>
    public virtual int SlotOpensAt(int slot) => 0;

    public bool IsSlotOpen(int slot) => Save.maxStage >= SlotOpensAt(slot);

    /// <summary>Puts an item into a slot of the live team and rebuilds the hero. One that sits in another slot trades places.</summary>
    public abstract void Equip(int slot, int item);

    public abstract void Unequip(int slot);
}
