/*
 * Holds the ways in which the kinds of field are turned into text and back. Format writes the
 * record's value; Read parses the stored text at once and returns a step that changes the record
 * later, so a value that cannot be read throws before its field is touched. Lists are merged into
 * those of the record, while single values and amounts are replaced.
 */
using System.Reflection;
using System.Text;

namespace Moravoke.Game.Core;

internal abstract partial class SaveField
{
    private const string MissingKey = "존재하지 않는 데이터를 새로 생성합니다.";

    /// <summary>Unlike a snapshot's, a save's lists and groups may be empty, as their table may be.</summary>
    private static List<T> ReadList<T>(string text) =>
        text.Length == 0 && typeof(T) != typeof(string) ? [] : DataConverter.DataConvert<T>(text);

    /// <returns>How many elements were copied; the others keep their values, and the list its length.</returns>
    private static int Merge<T>(List<T> stored, List<T> list)
    {
        // The shorter list sets the count: 3 stored values against a list of 5 copy 3 and leave
        // the last 2, and of 5 stored against 3 the last 2 are dropped.
        var count = Math.Min(stored.Count, list.Count);
        for (var i = 0; i < count; i++) list[i] = stored[i];
        return count;
    }

    /// <summary>An int, a flag, a text, or a double with all its digits.</summary>
    private sealed class Single<T>(FieldInfo info) : SaveField(info) where T : notnull
    {
        /// <summary>
        /// Only a string is stored in quotation marks; a number or flag stands bare, and Prepare
        /// refuses one that is found quoted.
        /// </summary>
        protected override bool IsText => typeof(T) == typeof(string);

        /// <summary>
        /// Flags are spelt out because a bool's own text is "True", with a capital.
        /// </summary>
        protected override void Format(DataManager.Data data, StringBuilder text) => _ = Get<T>(data) switch
        {
            bool flag => text.Append(flag ? "true" : "false"),
            double number => text.AppendNumber(number),
            var other => text.AppendValue(other),
        };

        protected override Action Read(DataManager.Data data, string stored) =>
            Assignment(data, typeof(T) == typeof(bool) ? ReadFlag(stored) : DataConverter.ParseValue<T>(stored));

        /// <summary>
        /// The record keeps the value it has, and that value is added to the file under its key.
        /// </summary>
        protected override void LoadMissing(DataManager.Data data, SaveFile file, string fileName)
        {
            Log.Warning($"{MissingKey} {Key} : {fileName}");
            Save(data, file, new());
        }

        private static bool ReadFlag(string text) => bool.TryParse(text, out var flag) ? flag : throw new FormatException("Not a flag.");
    }

    private sealed class Flat<T>(FieldInfo info) : SaveField(info)
    {
        protected override void Format(DataManager.Data data, StringBuilder text) => text.AppendList(Get<List<T>>(data));

        protected override Action Read(DataManager.Data data, string stored)
        {
            // The list is fetched here and filled later, so the record must still hold the same
            // list when the step runs.
            var (values, list) = (ReadList<T>(stored), Get<List<T>>(data));
            return () =>
            {
                // Starts where the merge stopped, so each element without a stored value is logged
                // by its index.
                for (var i = Merge(values, list); i < list.Count; i++) Log.Warning($"데이터 값이 변경되었습니다. Key : {Key} Index : {i}");
            };
        }
    }

    private sealed class Grouped<T>(FieldInfo info) : SaveField(info)
    {
        protected override void Format(DataManager.Data data, StringBuilder text) => text.AppendGroups(Get<List<List<T>>>(data));

        protected override Action Read(DataManager.Data data, string stored)
        {
            // Parses all groups before the step exists, so one bad group fails the whole field.
            var values = Array.ConvertAll(stored.Split(DataConverter.GroupSeparator), ReadList<T>);
            var groups = Get<List<List<T>>>(data);
            return () =>
            {
                for (var i = 0; i < groups.Count; i++)
                {
                    // A group that the text lacks is merged with an empty list and keeps its
                    // values. Stored groups beyond the record's are not looked at, and the log
                    // gives the numbers of groups, not of elements.
                    if (Merge(i < values.Length ? values[i] : [], groups[i]) < groups[i].Count)
                        Log.Warning($"데이터 값이 변경되었습니다. Key : {Key} oriData : {groups.Count} loadData : {values.Length}");
                }
            };
        }
    }

    /// <summary>The wallet or the bank. It is replaced, never merged, or a spent starting gift would come back.</summary>
    private sealed class Amounts(FieldInfo info) : SaveField(info)
    {
        protected override void Format(DataManager.Data data, StringBuilder text) => text.AppendPairs(Get<Dictionary<int, double>>(data));

        protected override Action Read(DataManager.Data data, string stored) =>
            Assignment(data, Tools.StringToDictionary<int, double>(stored));

        protected override void LoadMissing(DataManager.Data data, SaveFile file, string fileName)
        {
            Log.Warning(MissingKey);
            // Run at once and before Save, which formats what the record holds by then; the other
            // way round, the starting amounts would go into the file.
            Read(data, "")();
            Save(data, file, new());
        }
    }
}
