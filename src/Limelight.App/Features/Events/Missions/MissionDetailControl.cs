using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Features.Events;

/// <summary>The conditions that missions count towards: what kind of play counts, and on which songs, groups or difficulties.</summary>
public static class MissionDetailControl
{
    static readonly CodeTable<short, MissionDetailData, Data> details = new(row => new Data(row));

    public static bool IsOpened => details.IsOpened;
    public static Dictionary<short, Data> Map => details.Map;

    public static void Open() => details.Open();
    public static void Close() => details.Close();

    public static Data? Find(int code) => details.Find((short)code);

    /// <summary>One condition. Its map of names to values starts as the table gives it; a player's mission replaces it.</summary>
    public sealed class Data(MissionDetailData model)
    {
        public short Code => model.code;
        public MissionType Type => model.type;

        /// <summary>The text that the conditions were last read from.</summary>
        public string? ConditionScript { get; private set; } = model.conditionScript;

        public Dictionary<string, int> Conditions { get; private set; } = Read(model.conditionScript);

        /// <summary>Takes a player's mission's conditions in place of the present ones.</summary>
        /// <param name="setDetailConditionScript">Also keeps the mission's text as this condition's own.</param>
        public void SetInfoConditions(JObject? conditionScript, bool setDetailConditionScript)
        {
            Conditions = Pairs(conditionScript);
            if (setDetailConditionScript)
                ConditionScript = conditionScript?.ToString(Formatting.None);
        }

        public Data Clone() => new(model);

        public int? GetCondition(string name) => Conditions.TryGetValue(name, out var value) ? value : null;

        static Dictionary<string, int> Read(string? script)
        {
            if (string.IsNullOrWhiteSpace(script))
                return [];
            try
            {
                return Pairs(JObject.Parse(script));
            }
            catch (JsonException)
            {
                return [];
            }
        }

        /// <summary>The pairs whose value is a whole number; others say nothing that a mission counts.</summary>
        static Dictionary<string, int> Pairs(JObject? script) =>
            script?.Properties()
                .Where(pair => pair.Value.Type == JTokenType.Integer).ToDictionary(pair => pair.Name, pair => (int)pair.Value) ?? [];
    }
}
