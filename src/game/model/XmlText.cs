using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Vellorun.Game.Model;

/// <summary>Reads the game's XML files, by hand where it can, which starts many times sooner than a serialiser. No DTD is ever followed.</summary>
public static class XmlText
{
    public static XDocument Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true });
        return XDocument.Load(reader);
    }

    /// <summary>The record that the XML object serialiser wrote as this text.</summary>
    /// <exception cref="InvalidDataException">The text holds no <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new InvalidOperationException("It is empty.");
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidDataException($"It holds no {typeof(T).Name}: {failure.GetBaseException().Message}", failure);
        }
    }

    /// <summary>The node as an element, which must have the given name.</summary>
    public static XElement Expect(XNode? node, string name) =>
        node is XElement element && element.Name == name ? element : throw new XmlException($"<{name}> was expected.");

    /// <summary>The elements called <paramref name="item"/> inside the child called <paramref name="list"/>.</summary>
    public static IEnumerable<XElement> Items(this XElement parent, string list, string item) => parent.Elements(list).Elements(item);

    public static bool IsMalformed(Exception failure) => failure is XmlException or FormatException or OverflowException;
}
