/*
 * Wraps XmlDocument so that child elements and attributes can be read in one expression. The
 * numeric readers fetch their text through Attr and parse it with the invariant culture, so "0.5"
 * reads alike on every machine. Without a fallback a missing attribute throws; with one, the
 * fallback covers absence only, and malformed text still throws.
 */
using System.Globalization;
using System.Xml;

namespace Zarvok2;

/// <summary>Reads the game's XML data the same way in every culture.</summary>
public static class XmlText
{
    public static XmlDocument Parse(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text);
        return document;
    }

    /// <summary>The child elements in document order: all of them, or those of one name.</summary>
    public static IEnumerable<XmlElement> Elements(this XmlNode node, string? name = null) =>
        node.ChildNodes.OfType<XmlElement>().Where(child => name is null || child.LocalName == name);

    public static bool HasAttr(this XmlNode node, string name) => node.Attributes?[name] is not null;

    /// <exception cref="XmlException">The attribute is missing.</exception>
    public static string Attr(this XmlNode node, string name) =>
        node.Attributes?[name]?.Value ?? throw new XmlException($"<{node.Name}> lacks the attribute \"{name}\".");

    /// <summary>
    /// An attribute that is present but empty gives "", not the fallback.
    /// </summary>
    public static string Attr(this XmlNode node, string name, string fallback) =>
        node.Attributes?[name]?.Value ?? fallback;

    public static int IntAttr(this XmlNode node, string name) =>
        int.Parse(node.Attr(name), CultureInfo.InvariantCulture);

    public static int IntAttr(this XmlNode node, string name, int fallback) =>
        node.HasAttr(name) ? node.IntAttr(name) : fallback;

    /// <summary>
    /// The Float style allows no thousands separators, so "1,5" throws instead of reading as 15.
    /// </summary>
    public static float FloatAttr(this XmlNode node, string name) =>
        float.Parse(node.Attr(name), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float FloatAttr(this XmlNode node, string name, float fallback) =>
        node.HasAttr(name) ? node.FloatAttr(name) : fallback;
}
