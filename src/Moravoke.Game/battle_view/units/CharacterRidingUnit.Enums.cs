namespace Moravoke.Game.BattleView;

internal partial class CharacterRidingUnit
{
    /// <summary>The mounts, in the row order of the mount table.</summary>
    public enum Skin
    {
        None = -1, Duck, Panda, Donkey, Bear, Lizard, Unicorn, Snake, Elephant, Dino, Crocodile, Rhino, Buffalo, Haetae, NumOf,
    }

    /// <summary>The mounts' looks: the last mount has one for each transcendence level.</summary>
    public enum CustomSkin
    {
        None = -1, Duck, Panda, Donkey, Bear, Lizard, Unicorn, Snake, Elephant, Dino, Crocodile, Rhino, Buffalo, Haetae01, Haetae02,
        Haetae03, Haetae04, Haetae05, NumOf,
    }
}
