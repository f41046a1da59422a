namespace Limelight.Sprites;

/// <summary>The atlases packed from "content/art/atlases". All scenes share them, and they stay sharp as the window grows.</summary>
public sealed class Atlases : Component
{
    static readonly Dictionary<string, AtlasSheet> sheets = [];
    static Atlases? keeper;

    readonly Dictionary<(string Name, BlendMode Blend), UIAtlas> atlases = [];
    int screenVersion = Screen.Version;

    /// <summary>The additive form of an atlas has the same sprites and texture. A missing atlas is reported, and empty.</summary>
    /// <param name="isFixed">Keeps one texel to a unit on every screen, for an atlas that pictures are copied into.</param>
    public static UIAtlas Get(string name, BlendMode blend = BlendMode.Alpha, bool isFixed = false)
    {
        if (!keeper.IsAlive())
        {
            keeper = new SceneObject(nameof(Atlases)).AddComponent<Atlases>();
            keeper.SceneObject.KeepAcrossScenes();
        }
        if (keeper.atlases.TryGetValue((name, blend), out var known))
            return known;

        var atlas = keeper.atlases[(name, blend)] = new SceneObject(name, keeper.Transform).AddComponent<UIAtlas>();
        if (Load(name, isFixed) is { } sheet)
        {
            sheet.FitScreen();
            (atlas.spriteMaterial, atlas.spriteList, atlas.sheetSize) = (sheet.MaterialFor(blend), sheet.Sprites, sheet.Size);
        }
        return atlas;
    }

    /// <summary>
    /// Reads an atlas's vector art ahead of its first raster, so that a caller can collect the garbage that reading leaves before the
    /// pixels are painted. False when there was nothing to read: the atlas is missing, or has been read already.
    /// </summary>
    public static bool Read(string name, bool isFixed = false) => Load(name, isFixed)?.Read() == true;

    /// <summary>Gives the atlas a fresh texture, without whatever was painted into the last one.</summary>
    public static void Restore(string name) => sheets.GetValueOrDefault(name)?.Repaint();

    /// <summary>Releases the atlas's texture, and whatever was painted into it, until it is restored.</summary>
    public static void PutAway(string name) => sheets.GetValueOrDefault(name)?.PutAway();

    protected override void LateTick()
    {
        if (screenVersion == Screen.Version)
            return;
        screenVersion = Screen.Version;
        foreach (var (name, _) in atlases.Keys)
            sheets.GetValueOrDefault(name)?.FitScreen();
    }

    static AtlasSheet? Load(string name, bool isFixed)
    {
        if (sheets.TryGetValue(name, out var sheet))
            return sheet;
        if (Resources.LoadText("atlases/" + name) is { } svg)
            return sheets[name] = new AtlasSheet(name, svg, isFixed);
        Diagnostics.Missing("atlas", name);
        return null;
    }
}
