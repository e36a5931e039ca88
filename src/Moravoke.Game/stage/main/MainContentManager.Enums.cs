/*
 * Lists the difficulties, whose numeric values index tables such as CsvReader.stageClearReward;
 * inserting one anywhere but just before NumOf, their count, would shift later rows.
 */
namespace Moravoke.Game.Stage;

internal partial class MainContentManager
{
    public enum Difficulty
    {
        Easy, Normal, Hard, Hell01, Hell02, Hell03, Hell04, Hell05, Hell06, Hell07, Hell08, Hell09, Hell10, Hell11, Hell12, Hell13,
        Hell14, Hell15, Hell16, Hell17, Hell18, Hell19, Hell20, Hell21, Hell22, Hell23, Hell24, Hell25, Hell26, Hell27, Hell28,
        Hell29, Hell30, Hell31, Hell32, Hell33, Hell34, Hell35, Hell36, Hell37, Hell38, Hell39, Hell40, Hell41, Hell42, Hell43,
        Hell44, Hell45, NumOf,
    }
}
