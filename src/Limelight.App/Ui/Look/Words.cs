namespace Limelight.Ui.Look;

/// <summary>
/// What a piece of a layout says: a text code, which follows the language, a literal, or nothing until the view fills it in.
/// </summary>
public readonly record struct Words(int? Code, string? Literal)
{
    public static implicit operator Words(int code) => new(code, null);

    public static implicit operator Words(string literal) => new(null, literal);
}
