namespace Moravoke.Game.Character;

/// <summary>The savings box, which dresses better with every grade.</summary>
internal sealed class ZoffyBankUnit() : UIUnit("Skeleton/UI/ZoffyBank", "SavingsBox")
{
    public enum Slot { Ear, Eyes, Hat, Left, LeftEye, Mouth, Neck, Right }

    public void ChangeAttachmentGrade()
    {
        foreach (var (slot, attachment) in CsvReader.zoffyBankAttachment[Training.Grade].Outfit) SetSlotAttachment(slot, attachment);
    }

    /// <summary>What the slot cannot wear leaves it empty.</summary>
    public void SetSlotAttachment(Slot slot, string attachment) =>
        ChangeAttachment(slot.ToString(), skeletonGraphic.Data?.HasAttachment(slot.ToString(), attachment) == true ? attachment : null);
}
