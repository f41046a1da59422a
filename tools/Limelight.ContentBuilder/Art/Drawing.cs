/*
 * Composes an SVG source by filling in its parameters and replacing its include elements with the
 * parts they name. Expansion is recursive: a file is parsed afresh, its ids are made unique, its
 * parameters are filled, and then its includes are expanded the same way with the values they pass
 * down. Mistakes are blamed on whoever supplied the values, which is the creator of the drawing at
 * the top and the including file further in. The inputs can be read without composing anything.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Limelight.ContentBuilder.Art;

/// <summary>An SVG source with its parameters, which <see cref="Compose"/> turns into plain SVG.</summary>
/// <param name="blame">Makes the error for a mistake of whoever gave the parameters, from a line of the source and a message.</param>
sealed partial class Drawing(
    PartLibrary parts, SourceFile source, IReadOnlyDictionary<string, string> parameters, Func<int, string, ContentException> blame)
{
    /// <summary>
    /// Sixteen parts may be nested in one another and a seventeenth is refused, which is what stops
    /// a part that includes itself.
    /// </summary>
    const int DeepestInclusion = 16;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Counts inclusions over the whole drawing, so a part that is included twice gets different
    /// ids each time.
    /// </summary>
    int inclusions;

    /// <summary>
    /// Covers the source, the parts it might reach and the parameters, so a change to any of these
    /// changes the inputs.
    /// </summary>
    public IReadOnlyList<string> Inputs => [parts.HashWithParts(source), .. parameters.Select(pair => $"{pair.Key}={pair.Value}")];

    public ContentException Error(string message) => blame(1, message);

    /// <summary>Added to every id, for a drawing that shares its document with others.</summary>
    public string IdSuffix { get; init; } = "";

    public XElement Compose() => Expand(source, parameters, blame, depth: 0);

    /// <summary>
    /// The order matters: attributes are filled before includes are replaced, so an include can
    /// take its part name or values from parameters, and the inserted content is not filled or
    /// renamed a second time.
    /// </summary>
    XElement Expand(SourceFile file, IReadOnlyDictionary<string, string> values, Func<int, string, ContentException> blameCaller, int depth)
    {
        var root = Parse(file);
        var idSuffix = depth == 0 ? IdSuffix : $"{IdSuffix}-{++inclusions}";
        // Gathered before the suffix is added, because links are compared with the ids as written.
        var ids = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();

        // Links are renamed before parameters are filled, so a colour passed in as a value is not
        // mistaken for a link.
        foreach (var attribute in root.DescendantsAndSelf().Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
            attribute.Value = Fill(attribute.Name == "id" ? attribute.Value + idSuffix : RenameLinks(attribute.Value), attribute);
        // Text inside a style element stays as written, so parameters have no effect there.
        foreach (var text in root.DescendantNodes().OfType<XText>().Where(text => text.Parent!.Name.LocalName != "style"))
            text.Value = Fill(text.Value, text);
        // The list is copied first because replacing elements while walking the tree would upset
        // the walk.
        foreach (var include in root.Descendants(Svg + "include").ToList())
            include.ReplaceWith(Include(file, include, values, depth));
        return root;

        // With an id "glow" and the suffix "-3f0", "url(#glow)" becomes "url(#glow-3f0)". A colour
        // such as "#fff" stays unless the file has an id of that name.
        string RenameLinks(string value) => Link().Replace(value,
            link => ids.Contains(link.Groups[1].Value) ? link.Value + idSuffix : link.Value);

        // Without a value for tone, "{tone=red}" gives red and "{tone=}" gives nothing, while a
        // bare "{tone}" is an error.
        string Fill(string text, IXmlLineInfo place) => Parameter().Replace(text, match =>
            values.GetValueOrDefault(match.Groups[1].Value)
            ?? (match.Groups[2].Success
                ? match.Groups[2].Value : throw blameCaller(place.LineNumber, $"{file.Path} needs {match.Value}.")));
    }

    XElement Include(SourceFile file, XElement include, IReadOnlyDictionary<string, string> inherited, int depth)
    {
        var line = ((IXmlLineInfo)include).LineNumber;
        var name = include.Attribute("part")?.Value ?? "";
        var part = parts.Find(name) ?? throw file.Error(line, $"There is no part \"{name}\".");
        if (depth == DeepestInclusion)
            throw file.Error(line, $"The part \"{name}\" includes itself.");

        // A part sees its includer's values, overridden by the include's own attributes: an
        // inherited tone of red with tone="blue" gives blue. Working on a copy keeps that from
        // leaking to the includes that follow.
        var values = new Dictionary<string, string>(inherited);
        foreach (var attribute in include.Attributes())
            values[attribute.Name.LocalName] = attribute.Value;

        // A value missing inside the part is blamed on the include's line in this file, where it
        // can be supplied.
        var inside = Expand(part, values, (_, message) => file.Error(line, message), depth + 1).Nodes();
        return new XElement(Svg + "g", include.Attribute("transform"), include.Attribute("opacity"), inside);
    }

    static XElement Parse(SourceFile file)
    {
        try
        {
            // Line information has to be asked for, or the errors above could not name a line.
            var root = XElement.Parse(file.Text, LoadOptions.SetLineInfo);
            return root.Name == Svg + "svg" ? root : throw file.Error(1, $"The root must be <svg xmlns=\"{Svg}\">.");
        }
        catch (XmlException error)
        {
            throw file.Error(Math.Max(1, error.LineNumber), error.Message);
        }
    }

    [GeneratedRegex(@"\{(\w+)(?:=([^{}]*))?\}")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"#([\w-]+)")]
    private static partial Regex Link();
}
