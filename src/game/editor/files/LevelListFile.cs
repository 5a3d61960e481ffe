/*
 * Builds the level list as an XML tree, one LevelInfo element per entry in list order, and hands
 * the tree's Save to XmlRecords, which supplies the writer settings and the UTF-8 declaration.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using System.Xml.Schema;

namespace Vellorun.Game.Editor.Files;

/// <summary>Writes the level list that <see cref="LevelInfoLoaer"/> reads.</summary>
public static class LevelListFile
{
    public static string ToText(LevelInfoData list) => XmlRecords.Write(
        new XDocument(new XElement("Levels",
            new XAttribute(XNamespace.Xmlns + "xsd", XmlSchema.Namespace),
            new XAttribute(XNamespace.Xmlns + "xsi", XmlSchema.InstanceNamespace),
            new XElement("LevelInfoElements", list.LevelInfoElements.Select(ToElement)))).Save,
        Encoding.UTF8);

    /// <summary>
    /// A null name leaves its element out, since null content is skipped. The env element is
    /// written regardless; an empty string becomes null there so that the element closes itself
    /// instead of getting a separate end tag.
    /// </summary>
    static XElement ToElement(LevelInfoElement level) => new("LevelInfo",
        new XElement("i", level.levelIndex),
        level.levelName is null ? null : new XElement("n", level.levelName),
        new XElement("gt", Spell(level.goodTime)),
        new XElement("bt", Spell(level.bestTime)),
        new XElement("env", level.environment is "" ? null : level.environment),
        new XElement("ccc", level.collectibleCoinCount),
        new XElement("scc", level.successCoinCount),
        new XElement("pcc", level.perfectCoinCount),
        new XElement("cpc", level.checkPointCount));

    // This file's own number form: seven digits if they read back as the same value, otherwise nine.
    static string Spell(float value)
    {
        // 0.1 stays 0.1, but 16777216 shortens to 1.677722E+07, which reads back as 16777220, so
        // it is spelled with nine digits as 16777216.
        var brief = value.ToString("G7", CultureInfo.InvariantCulture);
        return float.Parse(brief, CultureInfo.InvariantCulture) == value ? brief : value.ToString("G9", CultureInfo.InvariantCulture);
    }
}
