namespace Limelight.Engine;

/// <summary>Loads scenes. The scene "X" is the template "Scenes/X"; its root object is named X.</summary>
public static class Scenes
{
    public const string TemplateFolder = "Scenes/";

    static readonly Queue<SceneLoad> requested = new();

    /// <summary>The name of the first scene that was loaded, which a restart returns to.</summary>
    public static string First { get; private set; } = "";

    /// <summary>The name of the scene that was last loaded alone.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Unless additive, the load destroys every root object that was not kept across scenes.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        requested.Enqueue(load);
        if (First == "")
            First = name;
        return load;
    }

    internal static void LoadRequested()
    {
        for (var count = requested.Count; count > 0; count--)
            CarryOut(requested.Dequeue());
    }

    internal static void Reset()
    {
        requested.Clear();
        First = Current = "";
    }

    static void CarryOut(SceneLoad load)
    {
        if (!load.IsAdditive)
        {
            foreach (var root in SceneObject.Roots.Where(root => !root.IsPersistent).ToArray())
                root.DestroyImmediate();
            Current = load.Name;
        }
        Log.Guard(() => Templates.Instantiate(TemplateFolder + load.Name));
        load.IsDone = true;
    }
}
