using Limelight.Sprites;

namespace Limelight.Play;

/// <summary>Holds the atlases of the play screen from the loading scene into the play. Building it rasterises them.</summary>
public sealed class IngameLoadingAsyncResources : Component
{
    /// <summary>
    /// The fourth is the card atlas, whose cells the loading fills. The field needs only two more, which the others share.
    /// </summary>
    public UIAtlas IngameAtlas1 = null!, IngameAtlas2 = null!, IngameAtlas3 = null!, IngameAtlas4 = null!;

    public UIAtlas IngameAtlas5 = null!, IngameAtlas6 = null!, IngameAtlas7 = null!;

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    [Template(Scenes.TemplateFolder + nameof(IngameLoadingAsyncResources))]
    static void Layout(IngameLoadingAsyncResources holder)
    {
        holder.IngameAtlas1 = holder.IngameAtlas2 = holder.IngameAtlas3 = PlayAtlases.Field;
        holder.IngameAtlas5 = holder.IngameAtlas6 = holder.IngameAtlas7 = PlayAtlases.Light;
        holder.IngameAtlas4 = PlayAtlases.Cards;
        PlayAtlases.RestoreCards();
        CellSprite.Prepare(PlayAtlases.Field, PlayField.CellPictures);
        CellSprite.Prepare(PlayAtlases.Field, PlayField.FineCellPictures, CellSprite.FineCells);
    }
}
