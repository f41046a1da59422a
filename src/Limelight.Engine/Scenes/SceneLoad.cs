namespace Limelight.Engine;

/// <summary>A scene load that has been asked for. It is carried out at the start of the next frame.</summary>
public sealed class SceneLoad(string name, bool isAdditive) : IPending
{
    public string Name => name;
    public bool IsAdditive => isAdditive;
    public bool IsDone { get; internal set; }
}
