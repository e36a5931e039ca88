namespace Moravoke.Game;

public partial class CharInfoUI
{
    public enum CostumeType { Normal, Content, Special, Event }
}
