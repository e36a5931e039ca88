namespace Moravoke.Game;

public partial class EquipmentManager
{
    public void LoadEquipSummonData() => Pending.Feature("equipment summons");
}

public partial class MainBattleCanvas
{
    public void SetChatPublicRect() => Pending.Feature("chat line on the main screen");
}
