using System.Collections;
using System.Xml;

namespace Limelight.Foundation;

/// <summary>Finds XML nodes and attributes by their local name.</summary>
public static class XmlUtils
{
    public static XmlNode? GetNode(XmlNodeList? nodes, string? localName) => Named<XmlNode>(nodes, localName).FirstOrDefault();

    /// <summary>Null, not an empty list, when there is none.</summary>
    public static List<XmlNode>? GetNodes(XmlNodeList? nodes, string? localName) =>
        Named<XmlNode>(nodes, localName).ToList() is [_, ..] found ? found : null;

    public static XmlAttribute? GetAttribute(XmlAttributeCollection? attributes, string? localName) =>
        Named<XmlAttribute>(attributes, localName).FirstOrDefault();

    static IEnumerable<T> Named<T>(IEnumerable? nodes, string? localName) where T : XmlNode =>
        nodes?.Cast<T>().Where(node => node.LocalName == localName) ?? [];
}
