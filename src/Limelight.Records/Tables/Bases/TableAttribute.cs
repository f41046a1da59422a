namespace Limelight.Records.Tables;

/// <summary>
/// Marks a row type as a data table that the CDN serves, under the type's name, and that the game keeps in its data folder under
/// <see cref="File"/>. The game, the server and the content builder find every table by this mark.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute(string file) : Attribute
{
    public string File => file;
}
