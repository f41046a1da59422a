/*
 * Adds adjustable note sizes for two item levels to the partial IngameView class.
 */
namespace Limelight.Play;

public partial class IngameView
{
    public float ItemLv1NoteSize = 1.2f, ItemLv2NoteSize = 1.5f;
}
