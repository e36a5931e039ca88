namespace Moravoke.Game;

/// <summary>The savings box, which dresses better with every grade.</summary>
public sealed class ZoffyBankUnit() : UIUnit("Skeleton/UI/ZoffyBank", "SavingsBox")
{
    public enum Slot { Ear, Eyes, Hat, Left, LeftEye, Mouth, Neck, Right }

    public void ChangeAttachmentGrade()
    {
        var grade = UpgradeUI.GetZoffyBankGrade([.. DataManager.localData.zoffyBankEnhanceLevel.Select(level => (int)level)]);
        foreach (var (slot, attachment) in CsvReader.zoffyBankAttachment[grade].Outfit) SetSlotAttachment(slot, attachment);
    }

    /// <summary>What the slot cannot wear leaves it empty.</summary>
    public void SetSlotAttachment(Slot slot, string attachment) =>
        ChangeAttachment($"{slot}", skeletonGraphic.Data?.HasAttachment($"{slot}", attachment) == true ? attachment : null);
}
