using System.Text;

namespace Limelight.Features.Battle;

/// <summary>
/// A record of the battle server, read member by member with the typed reader. Each member that fails adds one line of
/// diagnostics, "[tag] key reason"; a record is valid when there are none.
/// </summary>
public abstract class PVPRecord
{
    readonly StringBuilder diagnostics = new();

    protected abstract string Tag { get; }

    public bool IsValid => diagnostics.Length == 0;

    public string Diagnostics => diagnostics.ToString().TrimEnd('\n');

    public bool SetData(IReadOnlyDictionary<string, object?> json)
    {
        diagnostics.Clear();
        Read(json);
        return IsValid;
    }

    protected abstract void Read(IReadOnlyDictionary<string, object?> json);

    protected T? Member<T>(IReadOnlyDictionary<string, object?> json, string key)
    {
        var value = PVPPayload.Read<T>(json, key, out string log);
        if (log.Length > 0)
            AddLine($"{Tag} {key} {log}");
        return value;
    }

    protected string Text(IReadOnlyDictionary<string, object?> json, string key) => Member<string>(json, key) ?? "";

    protected void AddLine(string line) => diagnostics.Append(line).Append('\n');
}
