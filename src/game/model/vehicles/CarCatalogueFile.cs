using System.Xml;
using System.Xml.Linq;

namespace Vellorun.Game.Model.Vehicles;

/// <summary>Reads the car catalogue's XML.</summary>
static class CarCatalogueFile
{
    public static IEnumerable<VehicleVo> Read(string xml)
    {
        var document = XmlText.Parse(xml);
        if (document.Declaration is null || document.FirstNode is not XElement catalogue)
            throw new XmlException("The catalogue must follow the XML declaration.");
        if (catalogue.FirstNode is null)
            throw new XmlException("There are no cars.");
        return catalogue.Nodes().Select(node => ConvertNode(XmlText.Expect(node, "Vehicle")));
    }

    static VehicleVo ConvertNode(XElement node)
    {
        var car = new VehicleVo
        {
            Id = (int?)node.Element("Id") ?? 0,
            Name = (string?)node.Element("Name") ?? "",
            Price = (int?)node.Element("Price") ?? 0,
            Color = (string?)node.Element("Color") ?? "",
            Mass = (int?)node.Element("Mass") ?? 0,
            UpdrageList = [.. node.Items("UpdrageList", "item").Select(ToUpgrade)],
        };
        foreach (var upgrade in car.UpdrageList)
            car.UpdrageMap.Add(upgrade.Type, upgrade);
        return car;
    }

    static UpgradeVo ToUpgrade(XElement node) => new()
    {
        PropertyValues = [.. node.Items("PropertyValues", "item").Select(ToProperty)],
        PriceList = [.. node.Items("PriceList", "data").Select(price => (int)price)],
        TypeAsString = (string?)node.Element("Type"),
    };

    static PropertyListVo ToProperty(XElement node) => new() { List = [.. node.Elements("data").Select(value => (float)value)] };
}
