namespace Moravoke.Game.Work;

internal sealed partial class WorkMineUI
{
    /// <summary>In the row order of the pickaxe table, weakest first.</summary>
    public enum Pickaxe
    {
        Pickaxe1, Pickaxe2, Pickaxe3, Pickaxe4, Pickaxe5, Pickaxe6, Pickaxe7, Pickaxe8, Pickaxe9, Pickaxe10, Pickaxe11, Pickaxe12,
        Pickaxe13, Pickaxe14, Pickaxe15, Pickaxe16, Pickaxe17, Pickaxe18, Pickaxe19, Pickaxe20, Pickaxe21, Pickaxe22, Pickaxe23,
        Pickaxe24, Pickaxe25, Pickaxe26, Pickaxe27,
    }

    public enum PickaxeGrade { D, C, B, A, S }
}
